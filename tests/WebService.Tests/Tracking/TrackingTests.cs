/*
 * Follows the client tag, which the first tracking reply brings, through static state in
 * TrackingJsonRequest into the Client-Tag header of later requests, those of the server time
 * module included. The other tests cover replies that lack the tag or the time.
 */
namespace TamselGameService.Tests;

public class TrackingTests : ServiceTest
{
    [Fact]
    public void The_first_reply_gives_the_tag_that_every_later_request_carries()
    {
        ServiceModules.Tracking.SetProjectName = "offcuts";
        Call<TrackingPointResponse>((ok, fail) => ServiceModules.Tracking.PostChannel(nameof(ChannelName.TEST), ok, fail));
        // Kept now, because the next call moves the end of the list on to another request.
        var first = Server.Requests[^1];
        Assert.Equal(
            ("/plat/track/data/submitTrackData", """{"eventParams":{"channelName":"TEST","projectName":"offcuts"},"projectName":"RIZOZAZIDI_RADOVAD","eventId":"channel_statistics"}"""),
            (first.Path, first.Body));
        var tag = TrackingJsonRequest.ClientTag;
        Assert.NotEqual("", tag);

        Call<TrackingPointResponse>((ok, fail) => ServiceModules.Tracking.PostEvent(new TrackingPointData(), ok, fail));
        Assert.Equal((tag, tag), (TrackingJsonRequest.ClientTag, Server.Requests[^1].Header("Client-Tag")));

        var time = Await(ServiceModules.ServerTime.GetServerTimes());
        // A request without a form still has a body, the JSON word null.
        Assert.Equal(("null", tag), (Server.Requests[^1].Body, Server.Requests[^1].Header("Client-Tag")));
        Assert.True(long.Parse(time, System.Globalization.CultureInfo.InvariantCulture) > 0);
    }

    [Fact]
    public void A_success_without_the_tag_it_should_bring_is_a_failure_and_stores_nothing()
    {
        // The code says success, but no tag comes with it. The check below needs ClientTag, which
        // is static, to be empty when the test begins.
        Server.AnswerWith(200, """{"code":"200","message":"ok"}""");
        var (outcome, _, _) = Assert.Single(Call<TrackingPointResponse>((ok, fail) =>
            ServiceModules.Tracking.PostEvent(new TrackingPointData(), ok, fail)));
        Assert.Equal(("fail", ""), (outcome, TrackingJsonRequest.ClientTag));
    }

    [Fact]
    public void A_server_that_does_not_tell_the_time_fails_the_wait()
    {
        // This wait takes no fail callback, so the failure comes out as an exception.
        Server.AnswerWith(500, "");
        Assert.Equal("获取时间失败", Assert.Throws<HttpRequestException>(() => Await(ServiceModules.ServerTime.GetServerTimes())).Message);
    }
}
