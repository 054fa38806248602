using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.State;

public partial class EnergyHandler
{
    /// <summary>One need meter: its saved key, its countdown and its value in memory.</summary>
    public sealed class Energy
    {
        /// <summary>Current value, 0..100.</summary>
        public float energyValue;

        /// <summary>
        /// When decay last changed this meter (or when it was loaded). Held in UTC: elapsed time is
        /// measured in UTC so clock-zone and daylight-saving changes move no decay.
        /// </summary>
        public DateTime date;

        /// <summary>The stamp key: the meter key followed by "_Time".</summary>
        public readonly string dateLastUpdated;

        /// <summary>The meter key.</summary>
        public readonly string energyValueString;

        /// <summary>Wall-clock time per point.</summary>
        public readonly TimeSpan countdownTime;

        // Minutes per point as the decay divides by them.
        internal readonly float minutesPerPoint;

        // The saved stamp was unreadable or in the future: the next pass writes "now" over it.
        internal bool stampNeedsRewrite;

        // The saved value was not a number: the next pass writes the value in memory over it.
        internal bool valueNeedsRewrite;

        /// <summary>Loads a meter; nothing is written here (the first decay pass saves what is missing).</summary>
        public Energy(string key, int minutesPerPoint)
        {
            energyValueString = key;
            dateLastUpdated = key + TimeSuffix;
            countdownTime = TimeSpan.FromMinutes(minutesPerPoint);
            this.minutesPerPoint = minutesPerPoint;
            energyValue = Prefs.GetFloat(key, DefaultValue);
            if (!float.IsFinite(energyValue))
            {
                Log.Info($"The value of '{key}' could not be read; the meter starts empty.");
                energyValue = MinValue;
                valueNeedsRewrite = true;
            }

            DateTime now = WallClock.UtcNow;
            if (!Prefs.HasKey(dateLastUpdated))
            {
                date = now;
            }
            else if (!MeterStamp.TryRead(Prefs.GetString(dateLastUpdated), WallClock.Zone, out DateTime saved))
            {
                Log.Info($"The time of '{key}' could not be read; counting from now.");
                date = now;
                stampNeedsRewrite = true;
            }
            else if (saved > now)
            {
                // The clock was set back: no decay and no negative steps, just start again from now.
                date = now;
                stampNeedsRewrite = true;
            }
            else
            {
                date = saved;
            }
        }
    }
}
