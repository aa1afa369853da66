namespace TamselGameService.UserLogin;

/// <summary>How other code shows the login window and learns the result. Only the latest caller hears it.</summary>
public static class LoginAndAnti
{
    private static Action<LoginSuccessResponse>? loginSuccess;
    private static Action<FailResponse>? loginFailed;

    static LoginAndAnti() => ProcessState.OnReset(() => (loginSuccess, loginFailed) = (null, null));

    public static void OpenLoginWindow(Action<LoginSuccessResponse>? success = null, Action<FailResponse>? failed = null)
    {
        (loginSuccess, loginFailed) = (success, failed);
        UserLoginWindow.Open(LoginSuccess, LoginFailed, closeCurrent: true);
    }

    /// <summary>Keeps the callbacks and opens nothing.</summary>
    public static void AuditModeOpenLoginWindow(Action<LoginSuccessResponse>? success, Action<FailResponse>? failed) =>
        (loginSuccess, loginFailed) = (success, failed);

    public static void LoginSuccess(LoginSuccessResponse response) => loginSuccess?.Invoke(response);

    public static void LoginFailed(FailResponse response) => loginFailed?.Invoke(response);

    // These three are deliberately empty: minor protection is the caller's to start, from its success callback.
    public static void OpenKindTipsWindow() { }

    public static void ResaveBirthDay(string? birthday) { }

    public static void StartAnti(string? userId) { }
}
