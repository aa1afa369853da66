/*
 * Keeps players, their login tokens and their captchas in three concurrent dictionaries that live
 * as long as the object. Map binds routes to handlers that take a JSON form: registering adds an
 * account, and login trades a name and password for a token. Other services turn that token back
 * into its account through Caller or OwnerOf. Registering with a phone and changing a password
 * both spend a captcha, so sendSms has to come first.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Offcuts.StandIn;

/// <summary>Registration, captchas, login and tokens. A captcha is printed instead of sent, and is good for one attempt.</summary>
public sealed class AccountService(TextWriter output) : IService
{
    private const string WrongCaptcha = "验证码错误";

    private readonly ConcurrentDictionary<string, Account> _accounts = new();
    /// <summary>
    /// Each login adds an entry and none is removed, so one account can hold several working tokens
    /// at once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Account> _byToken = new();
    private readonly ConcurrentDictionary<string, string> _captchas = new();

    /// <summary>Gives null when the name is taken.</summary>
    public Account? Add(string name, string password, string nickName = "", string? phone = null)
    {
        var account = new Account(name, password) { NickName = nickName, Phone = phone };
        // TryAdd settles two registrations of one name at the same moment: one gets its account,
        // the other null.
        return _accounts.TryAdd(name, account) ? account : null;
    }

    /// <summary>Logs the account in. Tokens hold characters that an address must escape.</summary>
    public string IssueToken(Account account)
    {
        // 20 bytes make 28 Base64 characters, so a token is 30 long. Its plus sign would be read
        // as a space in an unescaped query string.
        var token = "t+" + Convert.ToBase64String(RandomNumberGenerator.GetBytes(20));
        _byToken[token] = account;
        return token;
    }

    public Account? OwnerOf(string? token) => _byToken.GetValueOrDefault(token ?? "");

    /// <summary>The account whose token is in the request's header.</summary>
    public Account? Caller(HttpRequest request) => OwnerOf(request.Headers["token"]);

    /// <summary>What the phone would show.</summary>
    public string? CaptchaFor(string phone) => _captchas.GetValueOrDefault(phone);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/{project}/playerLogin", Login);
        routes.MapPost("/{project}/getUserInfoByToken", (Form form) =>
            OwnerOf(form.Token) is { } account ? Reply.Ok(new { data = account.Info }) : Reply.NotLoggedIn);
        routes.MapPost("/{project}/sendSms", SendCaptcha);
        routes.MapPost("/{project}/register", (Form form) => Register(form, form.Phone));
        routes.MapPost("/{project}/userRegister", (Form form) => Register(form, phone: form.Account));
        routes.MapPost("/{project}/modifyUserInfo", Rename);
        routes.MapPost("/{project}/ModifyUser", ChangePassword);
    }

    /// <summary>
    /// An exact name wins over a phone; the phone search walks through the accounts only when no
    /// name matches.
    /// </summary>
    private Account? Find(string? nameOrPhone) => nameOrPhone is null
        ? null
        : _accounts.GetValueOrDefault(nameOrPhone) ?? _accounts.Values.FirstOrDefault(each => each.Phone == nameOrPhone);

    /// <summary>
    /// Removal comes before the comparison, so a wrong guess uses the captcha up too. A null phone
    /// looks under the empty key, which SendCaptcha never fills.
    /// </summary>
    private bool SpendCaptcha(string? phone, string? captcha) => _captchas.TryRemove(phone ?? "", out var sent) && sent == captcha;

    private Reply Login(Form form) => Find(form.Account) is { } account && account.Password == form.Password
        ? Reply.Ok(new { token = IssueToken(account), data = account.Info })
        : Reply.Refuse("账号或密码错误");

    private Reply SendCaptcha(Form form)
    {
        // An empty Phone is not null, so it is refused and does not fall back to the account's own
        // phone.
        if ((form.Phone ?? Find(form.Account)?.Phone) is not { Length: > 0 } phone)
            return Reply.Refuse("没有可用的手机号");

        var captcha = _captchas[phone] = RandomNumberGenerator.GetString("0123456789", 6);
        output.WriteLine($"Captcha for {phone}: {captcha}");
        return Reply.Ok("已发送");
    }

    private Reply Register(Form form, string? phone)
    {
        if (string.IsNullOrEmpty(form.Account) || string.IsNullOrEmpty(form.Password))
            return Reply.Refuse("账号和密码不能为空");
        // Comes after the check for empty fields, so a form without a password leaves the captcha
        // usable. A null phone gets here only from the register route and needs no captcha.
        if (phone is not null && !SpendCaptcha(phone, form.Captcha))
            return Reply.Refuse(WrongCaptcha);
        return Add(form.Account, form.Password, form.NickName ?? "", phone) is null ? Reply.Refuse("账号已存在") : Reply.Ok();
    }

    private Reply Rename(HttpRequest request, Form form)
    {
        if (Caller(request) is not { } account)
            return Reply.NotLoggedIn;

        account.NickName = form.NickName ?? "";
        return Reply.Ok();
    }

    private Reply ChangePassword(HttpRequest request, Form form)
    {
        if (Caller(request) is not { } account)
            return Reply.NotLoggedIn;
        if (string.IsNullOrEmpty(form.Password))
            return Reply.Refuse("密码不能为空");
        // On success the phone that received this captcha also becomes the account's phone.
        if (!SpendCaptcha(form.Phone, form.Captcha))
            return Reply.Refuse(WrongCaptcha);

        (account.Password, account.Phone) = (form.Password, form.Phone);
        return Reply.Ok();
    }

    private sealed record Form(string? Account, string? Password, string? NickName, string? Phone, string? Captcha, string? Token);
}
