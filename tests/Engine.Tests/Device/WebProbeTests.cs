/*
 * Covers connectivity probes at two levels. The frame-driven tests script outcomes into the fake
 * probe, begin a request through the static WebProbe and step the game until it is done, alone or
 * inside a waiting sequence. The desktop tests give DesktopWebProbe a stub HTTP handler, so status
 * codes, exceptions and stalls arise without a network, and await the request's completion. In
 * both, an address that is refused must give a finished, failed request without any fetch.
 */
using System.Collections;
using System.Net;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class WebProbeTests : IDisposable
{
    private const string ProbeUrl = "https://probe.example.com/";

    private readonly TestGame _game = new();
    private readonly FakeServices _fakes;

    public WebProbeTests()
    {
        _fakes = FakeServices.Install(_game.Runtime);
        // Runs one frame first, so each test begins in a game that is already going.
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Probes the way the connectivity checker does: start, wait for the end, log the answer.</summary>
    private sealed class Checker : Behaviour
    {
        public List<bool> Answers { get; } = new();
        public float Timeout { get; set; } = 5f;

        public IEnumerator Probe()
        {
            var request = WebProbe.Begin(ProbeUrl, Timeout);
            // The sequence waits on the request itself and goes on only when it is done; reading
            // Error earlier could take an unfinished request for a success.
            yield return request;
            Answers.Add(request.Error == null);
            Log.Info("Internet is " + (request.Error == null ? "True" : "False"));
        }
    }

    [Theory]
    [InlineData(ProbeOutcome.Success, true)]
    [InlineData(ProbeOutcome.Failure, false)]
    public void The_fake_answers_on_a_later_frame(ProbeOutcome outcome, bool succeeded)
    {
        // Must come before Begin, which takes the next scripted outcome.
        _fakes.Probe.Script(outcome);
        var request = WebProbe.Begin(ProbeUrl, 5f);
        // Even a scripted success is not done in the frame that began it, so callers cannot rely
        // on an immediate answer.
        Assert.False(request.IsDone);
        _game.Step();
        Assert.True(request.IsDone);
        Assert.Equal(succeeded, request.Succeeded);
        Assert.Equal(succeeded, request.Error == null);
        Assert.False(request.TimedOut);
    }

    [Fact]
    public void A_time_out_arrives_once_its_time_has_passed_and_a_sequence_waiting_on_it_resumes()
    {
        Checker checker = null!;
        _game.Build(() => checker = new GameObject("checker").AddComponent<Checker>(c => c.Timeout = 0.5f));
        // Outcomes are used in order: the first probe times out, the second succeeds.
        _fakes.Probe.Script(ProbeOutcome.TimeOut, ProbeOutcome.Success);

        checker.StartSequence(checker.Probe());
        // Half a second is 30 frames at 60 per second: after 29 steps there must be no answer, and
        // after 31 the time-out must have arrived and the sequence resumed.
        _game.Step(29);
        Assert.Empty(checker.Answers);
        _game.Step(2);
        Assert.Equal(new[] { false }, checker.Answers);
        Assert.True(_game.Logged("Internet is False"));

        checker.StartSequence(checker.Probe());
        // Two steps leave room for the answer to arrive on a later frame and for the sequence to
        // pick it up.
        _game.Step(2);
        Assert.Equal(new[] { false, true }, checker.Answers);
        Assert.Equal(new[] { ProbeUrl, ProbeUrl }, _fakes.Probe.Requested);
    }

    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("probe.example.com")]
    [InlineData("")]
    public void A_refused_address_fails_at_once_without_a_fetch(string url)
    {
        // No step is needed here: a refused request comes back already done.
        var request = WebProbe.Begin(url);
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.StartsWith("Refused address", request.Error);
        // Nothing may be left waiting in the fake, which shows that the address never reached it.
        Assert.Equal(0, _fakes.Probe.PendingCount);
    }

    /// <summary>
    /// Replaces the network below the HTTP client: each send is counted, then answered by the
    /// delegate, which also gets the cancellation token so that it can stall until cancelled.
    /// </summary>
    private sealed class StubHandler(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        public int Calls { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            return answer(cancellationToken);
        }
    }

    private static async Task<WebProbeRequest> Fetch(DesktopWebProbe probe, float timeout = 5f)
    {
        var request = probe.Begin(ProbeUrl, timeout);
        // The 30 seconds only guard the test run: a request that never completes fails the test
        // instead of hanging it.
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(request.IsDone);
        return request;
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, true)]
    [InlineData(HttpStatusCode.NoContent, true)]
    [InlineData(HttpStatusCode.NotFound, false)]
    [InlineData(HttpStatusCode.ServiceUnavailable, false)]
    public async Task The_desktop_probe_reports_the_status(HttpStatusCode status, bool succeeded)
    {
        using var probe = new DesktopWebProbe(new StubHandler(_ => Task.FromResult(new HttpResponseMessage(status))));
        var request = await Fetch(probe);
        Assert.Equal(succeeded, request.Succeeded);
        // The status code is kept for failures too, so a 404 can be told from an unreachable host.
        Assert.Equal((int)status, request.StatusCode);
        Assert.Equal(succeeded, request.Error == null);
    }

    [Fact]
    public async Task An_unreachable_host_is_a_failure_not_a_crash()
    {
        // Throws straight from the send instead of returning a failed task; the probe has to turn
        // that into an error text.
        using var probe = new DesktopWebProbe(new StubHandler(_ => throw new HttpRequestException("Connection refused")));
        var request = await Fetch(probe);
        Assert.False(request.Succeeded);
        Assert.False(request.TimedOut);
        Assert.Contains("Connection refused", request.Error);
    }

    [Fact]
    public async Task A_page_that_never_answers_times_out()
    {
        using var probe = new DesktopWebProbe(new StubHandler(async token =>
        {
            // Ends only through the token, so nothing but the probe's own time-out can finish this
            // request.
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }));
        var request = await Fetch(probe, timeout: 0.01f);
        Assert.True(request.TimedOut);
        Assert.False(request.Succeeded);
        Assert.NotNull(request.Error);
    }

    [Fact]
    public async Task Shutting_down_ends_requests_in_flight_and_refuses_new_ones()
    {
        // No using here, as Dispose is the step under test and has to happen in mid-request.
        var probe = new DesktopWebProbe(new StubHandler(async token =>
        {
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }));
        // The 60 second time-out is longer than the 30 second wait below, so only Dispose can end
        // the request in time.
        var inFlight = probe.Begin(ProbeUrl, 60f);
        probe.Dispose();
        await inFlight.Completion.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.False(inFlight.Succeeded);
        // Cancelled by shutdown must stay distinct from timed out, though both end through
        // cancellation.
        Assert.False(inFlight.TimedOut);
        // Beginning after Dispose must not throw; it gives a request that is already done and
        // failed.
        var late = probe.Begin(ProbeUrl);
        Assert.True(late.IsDone);
        Assert.False(late.Succeeded);
    }

    [Fact]
    public void The_desktop_probe_never_fetches_a_refused_address()
    {
        var handler = new StubHandler(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)));
        using var probe = new DesktopWebProbe(handler);
        var request = probe.Begin("file:///etc/passwd");
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        // The failed result alone would not prove it; the call count shows that no send was made.
        Assert.Equal(0, handler.Calls);
        Assert.True(_game.Logged("Refused to fetch"));
    }
}
