/*
 * Checks how game events are held back until the analytics service has started. The test class is
 * itself the service: it keeps the start callbacks, so the test decides when a start fails or
 * succeeds.
 */
using System.Text.Json.Nodes;

namespace FourSeats.Tests.Core;

public sealed class AnalyticsTests : IAnalyticsService
{
    readonly List<Action<bool>> starts = [];
    readonly List<string> recorded = [];

    void IAnalyticsService.Initialize(Action<bool> done) => starts.Add(done);

    void IAnalyticsService.Record(string name, JsonObject parameters) =>
        recorded.Add(name + parameters.ToJsonString());

    [Fact]
    public void EventsWaitForOneStartAndAFailedStartIsTriedAgain()
    {
        using var game = TestGame.Cold();
        game.World.Provide<IAnalyticsService>(this);
        var log = GameLog.Instance;

        // This event asks for the first start and is dropped when that fails; "first" then asks
        // for the second.
        log.logEventSingleParam("lost");
        starts[0](false);
        log.logEventSingleParam("first");
        log.logEventSingleParam("private", notUA: true);
        log.logEventSingleParam("second", "stage", 3);
        Assert.Equal((2, 0), (starts.Count, recorded.Count));

        // Success releases the waiting events in order, without the one marked notUA.
        starts[1](true);
        Assert.Equal(
            ["""first{"platform":"ANDROID"}""", """second{"stage":3,"platform":"ANDROID"}"""],
            recorded
        );
    }
}
