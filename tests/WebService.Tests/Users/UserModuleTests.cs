/*
 * Checks what a login, a refusal and a logout do to the static token and to the current user, and
 * that neither token nor password shows in files or logs. Most tests send through Call and then
 * compare the module's state with the server's last request. The last one drives BaseWebModule,
 * which has its own way of logging replies.
 */
using Offcuts.StandIn;

namespace TamselGameService.Tests;

public class UserModuleTests : ServiceTest
{
    [Fact]
    public void A_login_keeps_the_token_enciphered_sends_it_and_never_logs_it_and_a_logout_stops_sending_it()
    {
        Server.Accounts.Add("visitor", "ticket_0001", "Wren");
        var (outcome, _, reply) = Assert.Single(Call<LoginSuccessResponse>((ok, fail) =>
            ServiceModules.User.Login("visitor", "ticket_0001", ok, fail)));
        var token = ((LoginSuccessResponse)reply).data!.token!;
        Assert.Equal(("success", token, "Wren"), (outcome, UserModule.Token, ServiceModules.User.NickName));

        // Preferences must be on disk before the search through the data folder, or the search
        // would have no stored token to find.
        Preferences.Save();
        Assert.NotEqual(token, Preferences.GetString("TamselGame_Token"));
        Assert.DoesNotContain(Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(token) || File.ReadAllText(file).Contains("ticket_0001"));

        Call<SuccessResponse>((ok, fail) => ServiceModules.User.ModifyUserInfo(new ModifyUserInfoPostForm("Kite"), ok, fail));
        Assert.Equal(token, Server.Requests[^1].Header("token"));
        // The same request goes out before and after the logout, so the missing header can only be
        // due to the logout.
        ServiceModules.User.Logout();
        Call<SuccessResponse>((ok, fail) => ServiceModules.User.ModifyUserInfo(new ModifyUserInfoPostForm("Kite"), ok, fail));
        Assert.Equal(("", null), (UserModule.Token, Server.Requests[^1].Header("token")));
        AssertNotLogged(token, "ticket_0001");
    }

    /// <summary>
    /// The cases are a login with no data at all, a login whose data holds a token and nothing
    /// else, and a token login whose data is null.
    /// </summary>
    [Theory]
    [InlineData("playerLogin", """{"code":"200","message":"成功"}""")]
    [InlineData("playerLogin", """{"code":"200","message":"成功","data":{"token":"t1"}}""")]
    [InlineData("getUserInfoByToken", """{"code":"200","message":"成功","data":null}""")]
    public void A_success_code_without_its_data_is_a_failure_that_changes_nothing(string method, string body)
    {
        UserModule.Token = "kept";
        Server.AnswerWith(200, body);
        // BaseResponse serves both branches, since a callback that takes the base type also fits
        // where one for a derived reply is wanted.
        var (outcome, _, failure) = Assert.Single(Call<BaseResponse>((ok, fail) =>
        {
            if (method == "playerLogin") ServiceModules.User.Login("visitor", "ticket_0001", ok, fail);
            else ServiceModules.User.LoginWithToken("kept", ok, fail);
        }));

        // The failure keeps the server's own code, here 200, so a caller can't tell success from
        // failure by the code alone. The whole body is passed on as text.
        Assert.Equal(("fail", "200", body), (outcome, failure.code, failure.responseText));
        Assert.Equal(("kept", null), (UserModule.Token, ServiceModules.User.CurrentUserInfo));
    }

    [Fact]
    public void A_refused_token_login_drops_the_token_before_the_caller_hears_of_it()
    {
        UserModule.Token = "stale";
        string? tokenWhenTold = null;
        // The token is read inside the callback, because a look after the wait could not tell
        // whether it was dropped before or after the caller was told.
        Call<TokenLoginResponse>((ok, fail) =>
            ServiceModules.User.LoginWithToken("stale", ok, failure => { tokenWhenTold = UserModule.Token; fail(failure); }));
        Assert.Equal(("", null), (tokenWhenTold, ServiceModules.User.CurrentUserInfo));
    }

    [Fact]
    public void The_frame_stepped_module_masks_the_reply_that_it_logs()
    {
        Server.Accounts.Add("visitor", "ticket_0001");
        List<string> tokens = [];
        new BaseWebModule().PostData<LoginSuccessResponse>(
            "playerLogin", new AccountPasswordForm("visitor", "ticket_0001", 0), reply => tokens.Add(reply.data!.token!), null);
        PumpUntil(() => tokens.Count > 0);

        // Without this check the next one would also pass if the reply had never been logged.
        Assert.Contains(Logged, entry => entry.Message.Contains("Response:"));
        AssertNotLogged(tokens[0], "ticket_0001");
    }
}
