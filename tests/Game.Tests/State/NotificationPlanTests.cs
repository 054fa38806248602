/*
 * Checks the list of reminders that EnergyHandler makes from four meter values and the sleeping
 * flag. PlanFor seeds the meters with an age of zero, so Start finds no decay to take off, then
 * asks for the plan of the handler's energyList. Order matters in the result: living room,
 * bedroom, bathroom, kitchen, then one fixed at 4320 minutes, which is three days.
 */
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class NotificationPlanTests : IDisposable
{
    private readonly MeterGame _meters = new();

    public void Dispose() => _meters.Dispose();

    private List<BookedNotification> PlanFor(float living, float bedroom, float bathroom, float kitchen, bool sleeping)
    {
        _meters.Seed(Constants.LIVINGROOM_ENERGY, living, 0);
        _meters.Seed(Constants.BEDROOM_ENERGY, bedroom, 0);
        _meters.Seed(Constants.BATHROOM_ENERGY, bathroom, 0);
        _meters.Seed(Constants.KITCHENROOM_ENERGY, kitchen, 0);
        EnergyHandler handler = _meters.Start();
        return EnergyHandler.NotificationPlan(handler.energyList, sleeping);
    }

    [Fact]
    public void Each_reminder_comes_when_its_meter_would_run_empty_in_booking_order()
    {
        List<BookedNotification> plan = PlanFor(living: 50f, bedroom: 40f, bathroom: 10f, kitchen: 0f, sleeping: false);

        Assert.Equal(
        [
            new(1, "Let’s have fun", 105),
            new(3, "Put me to bed", 48),
            new(2, "I need to use the toilet", 17),
            new(4, "Come and feed me", 6),
            new(5, "I miss you, come back", 4320),
        ], plan);
    }

    [Theory]
    [InlineData(99.5f, 5)]
    [InlineData(40f, 65)]
    [InlineData(100f, 5)]
    public void A_sleeping_pet_is_woken_when_the_bedroom_would_be_full(float bedroom, int minutes)
    {
        List<BookedNotification> plan = PlanFor(living: 50f, bedroom: bedroom, bathroom: 10f, kitchen: 0f, sleeping: true);

        // Asleep, the bedroom needs a minute for each point missing from 100, plus 5: 40 gives 65.
        // It stays second in the list although its id is 3.
        Assert.Equal(new BookedNotification(3, "Wake me up", minutes), plan[1]);
    }

    [Fact]
    public void Fractional_meters_are_cut_toward_zero()
    {
        List<BookedNotification> plan = PlanFor(living: 10.9f, bedroom: 0.9f, bathroom: 3.99f, kitchen: 0.5f, sleeping: false);

        // The cut follows the doubling: 10.9 gives 21.8, and 5 more makes 26; cutting first would
        // give 25.
        Assert.Equal([26, 8, 10, 6, 4320], plan.Select(n => n.DelayMinutes));
    }
}
