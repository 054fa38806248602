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
        /// When decay last changed this meter (or when it was loaded), on the wall clock, in UTC as
        /// the stamp holds it, so clock-zone and daylight-saving changes move no decay between runs.
        /// Within a run the countdown is measured on the monotonic clock instead.
        /// </summary>
        public DateTime date;

        /// <summary>The stamp key: the meter key followed by "_Time".</summary>
        public readonly string dateLastUpdated;

        /// <summary>The meter key.</summary>
        public readonly string energyValueString;

        /// <summary>Time per point.</summary>
        public readonly TimeSpan countdownTime;

        // Where the running countdown began on the run's monotonic clock: a clock changed while the
        // game runs moves no decay. The time away before the run is bridged once, by the saved stamp.
        internal TimeSpan countdownStart;

        // Minutes per point as the decay divides by them.
        internal readonly float minutesPerPoint;

        // The saved stamp was unreadable or in the future: the next pass writes "now" over it.
        internal bool stampNeedsRewrite;

        /// <summary>
        /// Loads a meter. Only a damaged saved value is written here, held to 0..100, so that every
        /// reader of the key sees a sane meter; the first decay pass saves what is missing.
        /// </summary>
        public Energy(string key, int minutesPerPoint)
        {
            energyValueString = key;
            dateLastUpdated = key + TimeSuffix;
            countdownTime = TimeSpan.FromMinutes(minutesPerPoint);
            this.minutesPerPoint = minutesPerPoint;
            energyValue = Load(key);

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
            countdownStart = MonotonicClock.Elapsed - (now - date);
        }

        private static float Load(string key)
        {
            if (!Prefs.HasKey(key)) return DefaultValue;
            float saved = Prefs.GetFloat(key, float.NaN);
            if (saved is >= MinValue and <= MaxValue) return saved;

            float repaired;
            if (!float.IsNaN(saved))
                repaired = Clamp(saved);
            else if (Prefs.GetInt(key, int.MinValue) is int whole and not int.MinValue)
                repaired = Clamp(whole); // saved as a whole number: take the number
            else
                repaired = MinValue; // not a number at all (or a string): an empty meter
            Log.Info($"The value of '{key}' was out of range or unreadable; the meter is set to {repaired.ToString(System.Globalization.CultureInfo.InvariantCulture)}.");
            Prefs.SetFloat(key, repaired);
            return repaired;
        }
    }
}
