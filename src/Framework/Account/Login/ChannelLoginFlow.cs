namespace VudIruv;

/// <summary>
/// Logs in through the store channel first, unless the channel has a player already, then opens the default user's saves. On
/// a desktop there is no channel, and this login never ends: the executable installs <see cref="DefaultLoginFlow"/> instead.
/// </summary>
public class ChannelLoginFlow : DefaultLoginFlow
{
    protected override void OnInitHandle()
    {
        base.OnInitHandle();
        ChannelModule.Instance.Init();
    }

    protected override void OnLoginHandle()
    {
        var channel = ChannelModule.Instance;
        if (channel.CheckIsLoggedIn())
        {
            base.OnLoginHandle();
            return;
        }

        channel.RegisterLoginCallback(
            data =>
            {
                Log.Info("渠道登录成功：" + data.accountName);
                // The channel's account takes no part in the file names.
                base.OnLoginHandle();
            },
            message =>
            {
                Log.Info("渠道登录失败：" + message);
                LoginFailHandle(message);
            });
        channel.Login(null);
    }
}
