/*
 * Checks how the client joins addresses, which requests carry the login token, and how replies
 * reach the success and fail callbacks. The tests that send go through Call of the base class,
 * which pumps until a callback has run and a few frames more, so Assert.Single also shows that no
 * second callback followed. What was sent is then read from the end of the server's list of
 * requests.
 */
using Offcuts.StandIn;

namespace TamselGameService.Tests;

public class RequestManagerTests : ServiceTest
{
    [Theory]
    [InlineData("http://host", "http://host/offcuts/playerLogin")]
    [InlineData("http://host/", "http://host/offcuts/playerLogin")]
    public void A_base_with_or_without_its_slash_gives_one_project_address(string url, string expected) =>
        Assert.Equal(expected, RequestManager.CombineUrl(RequestManager.CombineUrlAndProjectName(url), "playerLogin"));

    [Fact]
    public void A_listed_method_goes_without_the_token_and_a_bulletin_asks_for_notices_on_show()
    {
        // The server's config is one mapping in braces, so its closing brace is cut off and put
        // back after the added key.
        WriteContent("ServiceConfig.yaml", Server.ServiceConfigYaml.TrimEnd('}') + ", ignoreTokenMethods: [getTobrinNotice]}");
        UserModule.Token = "t1";
        var (outcome, _, reply) = Assert.Single(Call<NoticeSuccessResponse>((ok, fail) =>
            ServiceModules.Bulletin.GetBulletin(new BulletinPostForm(1, 10), ok, fail)));

        var request = Server.Requests[^1];
        Assert.Equal(("success", "/offcuts/getTobrinNotice", null), (outcome, request.Path, request.Header("token")));
        Assert.Equal("""{"id":null,"noticeShow":1,"pageIndex":1,"pageSize":10}""", request.Body);
        Assert.Equal("本影院明日起停止营业。", ((NoticeSuccessResponse)reply).data!.records[0].GetContentData()!.content);

        // This method is not on the list, so its request shows that the token was there to be sent
        // and was held back only for the notice.
        Call<CheckSensitiveResponse>((ok, fail) => ServiceModules.Sensitive.CheckSensitiveWords(new SensitiveWordPostForm("hi"), ok, fail));
        Assert.Equal("t1", Server.Requests[^1].Header("token"));
    }

    [Fact]
    public void A_refusal_reaches_the_caller_with_the_services_code_and_message()
    {
        var (outcome, _, failure) = Assert.Single(Call<LoginSuccessResponse>((ok, fail) =>
            ServiceModules.User.Login("nobody", "wrong_password", ok, fail)));
        Assert.Equal(("fail", "400", "账号或密码错误"), (outcome, failure.code, failure.message));
    }

    [Fact]
    public void A_download_with_a_success_status_always_succeeds_with_its_bytes()
    {
        // The body is no JSON envelope, so the code 200 can only stem from the HTTP status. Its 15
        // characters are 15 bytes.
        Server.AnswerWith(200, "not an envelope");
        var (outcome, _, reply) = Assert.Single(Call<SuccessResponse>((ok, fail) =>
            RequestManager.Post(Server.Url, "file", new DownLoadRequest(DownLoadType.ByteArray), ok, fail)));
        Assert.Equal(("success", "200", 15), (outcome, reply.code, reply.responseBytes!.Length));
    }
}
