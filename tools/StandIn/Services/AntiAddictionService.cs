/*
 * Serves the settings document and the addresses it points to. A client posts its project name to
 * the settings path and gets two blocks, Project and General; General names the holiday, real-name
 * and privacy routes as full addresses on this same server. The handlers read the public
 * properties at each request, so a test that changes HolidayMode, Pending or PrivacyText sees the
 * effect in the next reply. Nothing about a verified person is stored.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Offcuts.StandIn;

/// <summary>
/// The minor-protection services: the settings document, the holiday query, real-name registration, the privacy text and the
/// publication number. It verifies nobody: a well-formed identity number is taken at its word, and the publication number it
/// gives says plainly that it is none.
/// </summary>
public sealed class AntiAddictionService : IService
{
    public const string SettingsPath = "/tamsel/projectAntiAddictionSetting";
    public const string PublicationPath = "/source/querySingleProjectData";
    public const string NoPublicationNumber = "（测试服务，无版号）";

    /// <summary>
    /// These paths are used both for the routes in Map and for the addresses in the general block,
    /// so the two cannot drift apart.
    /// </summary>
    private const string HolidayPath = "/anti/holiday";
    private const string RealNamePath = "/anti/realName";
    private const string PrivacyPath = "/anti/privacy";

    /// <summary>The holiday mode that the holiday query answers: 0 a working day, 1 a weekend, 2 a public holiday.</summary>
    public int HolidayMode { get; set; }

    /// <summary>Identity numbers whose verification is still under way.</summary>
    public ConcurrentDictionary<string, bool> Pending { get; } = new();

    public string PrivacyText { get; set; } = PrivacyPolicy;

    /// <summary>The game's block of the settings document; a test may change it before the kit asks.</summary>
    public JsonObject Project { get; } = new()
    {
        ["aboveAge"] = 1,
        ["ageTipContent"] = "本游戏适合12周岁以上的用户。游戏中没有暴力画面，谜题需要观察与推理。",
        ["hasPayContent"] = false,
    };

    /// <summary>The general block. Every "{base}" in it becomes this server's address.</summary>
    public JsonObject General { get; } = MakeGeneral();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(SettingsPath, Settings);
        // Any mode but 0 is described as a holiday; the number itself tells a weekend from a
        // public holiday.
        routes.MapGet(HolidayPath, () => Results.Json(new { result = HolidayMode, msg = HolidayMode == 0 ? "工作日" : "节假日" }));
        routes.MapPost(RealNamePath, (CardForm form) => Results.Json(Verify(form)));
        routes.MapGet(PrivacyPath, () => Results.Text(PrivacyText, "text/plain; charset=utf-8"));
        routes.MapPost(PublicationPath, Publication);
    }

    /// <summary>
    /// Builds a new tree on each call, so changes made to one service's General do not reach
    /// another's. The figures must agree with the texts at the end, which state the same limits in
    /// words: 5400 seconds is the 1.5 hours of a working day, and 10800 the 3 hours of other days.
    /// </summary>
    private static JsonObject MakeGeneral() => new()
    {
        ["supportAntiAddictionSystem"] = true,
        ["showPrivacy"] = true,
        ["isHolidayUrl"] = "{base}" + HolidayPath,
        ["isRealIdUrl"] = "{base}" + RealNamePath,
        ["isPrivacyUrl"] = "{base}" + PrivacyPath,
        ["isGameUrl"] = "{base}/game/cn",
        ["isGameEnUrl"] = "{base}/game/en",
        ["isContactInformation"] = "这是开发用的测试服务，没有客服。",
        ["paySetting"] = new JsonObject
        {
            ["limitSettings"] = new JsonArray(
                Band(0, 8, (0, 0)),
                Band(8, 16, (0, 5000), (3, 20000)),
                Band(16, 18, (0, 10000), (3, 40000))),
        },
        ["timeLimitSetting"] = new JsonObject
        {
            ["settings"] = new JsonArray(
                new JsonObject
                {
                    ["limitMode"] = new JsonArray(0),
                    ["limitCondition"] = 1,
                    ["weekLimitData"] = new JsonObject
                    {
                        ["weekDataList"] = new JsonArray(
                            Week([1, 2, 3, 4, 5], Rule(5400)),
                            Week([0, 6], Rule(10800))),
                    },
                },
                new JsonObject
                {
                    ["limitMode"] = new JsonArray(1, 2),
                    ["limitCondition"] = 0,
                    ["dayLimitData"] = new JsonObject { ["setting"] = Rule(10800) },
                }),
        },
        ["privacyTips"] = "欢迎来到余片。为了让你能保存进度、找回账号，我们会收集必要的设备信息。请阅读《隐私政策》，同意后即可开始游戏。",
        ["registerTips"] = "根据国家规定，游戏用户需要进行实名认证。请填写身份证上的姓名与号码。",
        ["warningText"] = "你还没有实名认证。{0}{1}",
        ["timeEndText"] = "今天的游戏时间已经用完了，明天再来吧。",
        ["noDataText"] = "今天没有可游玩的时间。",
        ["limitHourText"] = "现在是休息时间（每日22:00至次日8:00），请明天再来。",
        ["registerSuccessText_UnderAge"] = "你是未成年人。{0}",
        ["limitTimeTextRate"] = 0,
        ["playTimeText"] = "今日已玩 {0} / {1} 分钟",
        ["registerSuccessText"] = "实名认证成功",
        ["timeLimitText"] = "未成年人工作日每天可玩1.5小时，周末与节假日每天3小时，每日22:00至次日8:00不能游戏。",
        ["payText"] = "未满8周岁不能充值；8至16周岁单次不超过50元、每月不超过200元；16至18周岁单次不超过100元、每月不超过400元。",
        ["noPayText"] = "本游戏没有付费内容。",
    };

    /// <summary>
    /// Limits are in hundredths of a yuan, as payText shows: for ages 8 to 16, (0, 5000) is 50 yuan
    /// for a single payment and (3, 20000) is 200 yuan a month. The band under 8 has a single limit
    /// of 0, which the text words as no payment at all.
    /// </summary>
    private static JsonObject Band(int minAge, int maxAge, params (int Type, int Limit)[] limits) => new()
    {
        ["minAge"] = minAge,
        ["maxAge"] = maxAge,
        ["payDatas"] = new JsonObject
        {
            ["datas"] = new JsonArray([.. limits.Select(limit => new JsonObject { ["payLimitType"] = limit.Type, ["limitValue"] = limit.Limit })]),
        },
    };

    /// <summary>
    /// The cast makes each day a JsonNode, which the spread into a JsonArray needs.
    /// </summary>
    private static JsonObject Week(int[] days, JsonObject rule) => new() { ["week"] = new JsonArray([.. days.Select(day => (JsonNode)day)]), ["setting"] = rule };

    /// <summary>
    /// Joins two limits: a total of played seconds, and a daily window from 8:00 to 22:00, the same
    /// hours that limitHourText and timeLimitText give.
    /// </summary>
    private static JsonObject Rule(int seconds) => new()
    {
        ["isLimitAccumulative"] = true,
        ["limitAccumulativeValue"] = seconds,
        ["isLimitTimePeriod"] = true,
        ["startTime"] = new JsonObject { ["hour"] = 8, ["minute"] = 0, ["second"] = 0 },
        ["endTime"] = new JsonObject { ["hour"] = 22, ["minute"] = 0, ["second"] = 0 },
    };

    // Only the shape of the number is looked at: its check character, its region and its date.
    private static bool IsWellFormed(string number)
    {
        // The length is tested first, since the slices and indexes below would throw on a shorter
        // number. Only ASCII digits pass, so subtracting '0' below gives 0 to 9. Of the region, no
        // more is asked than that it does not start with 0.
        if (number.Length != 18 || !number[..17].All(char.IsAsciiDigit) || number[0] == '0') return false;
        // Characters 7 to 14 must be a real calendar date: 20230230 has eight digits but is
        // refused.
        if (!DateOnly.TryParseExact(number[6..14], "yyyyMMdd", out _)) return false;
        int[] weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
        // For 100000200001010009 the digits that count give 7 + 4 + 9 + 5 = 25. The remainder by
        // 11 is 3, which picks '9' from the string below, and that is the last character, so the
        // number passes.
        var sum = weights.Select((weight, i) => weight * (number[i] - '0')).Sum();
        // Remainder 2 picks the x. The number's own last character is lowered first, so X and x
        // both pass.
        return "10x98765432"[sum % 11] == char.ToLowerInvariant(number[17]);
    }

    private IResult Settings(HttpRequest request, ProjectForm? form)
    {
        // The form is nullable, so a request without a body also ends here and gets this answer.
        if (string.IsNullOrEmpty(form?.ProjectName))
            return Results.Json(new { code = "400", message = "缺少项目名称" });

        // Taken from the request, so the addresses in the reply use the same host and port by
        // which the client reached the server.
        var address = $"{request.Scheme}://{request.Host}";
        // The replacement works on the serialized text and leaves General itself with its
        // placeholders, ready for the next request. Placeholders such as {0} pass through for the
        // client to fill.
        var general = General.ToJsonString().Replace("{base}", address, StringComparison.Ordinal);
        // The reply is joined as text because both blocks are already JSON. Putting Project into a
        // new tree would give it a parent, and a JsonNode can have only one, so a second request
        // would throw.
        var reply = """{"code":"200","message":"成功","data":{"projectSettingData":""" + Project.ToJsonString()
            + ""","generalSettingData":""" + general + "}}";
        return Results.Text(reply, "application/json; charset=utf-8");
    }

    private object Verify(CardForm form)
    {
        var number = form.CardNo ?? "";
        // The order matters: a malformed number or blank name gives 2 even if the number is in
        // Pending. Pending is asked for the key alone, so an entry set to false still counts as
        // under way, and it must be removed before the number can pass.
        var (result, isOk) = !IsWellFormed(number) || string.IsNullOrWhiteSpace(form.RealName) ? ("2", false)
            : Pending.ContainsKey(number) ? ("3", false)
            : ("1", true);
        return new { result, realname = form.RealName ?? "", idcard = number, error_code = isOk ? "0" : result, reason = isOk ? "" : "未通过", isok = isOk };
    }

    private static IResult Publication(ProjectForm? form) =>
        string.IsNullOrEmpty(form?.ProjectName)
            ? Results.Json(new { code = 741, message = "参数错误", data = (object?)null })
            : Results.Json(new
            {
                code = 200,
                message = "成功",
                data = new { copyrightMsg = JsonSerializer.Serialize(new { plateNumber = NoPublicationNumber }) },
            });

    private sealed record ProjectForm(string? ProjectName);

    private sealed record CardForm(string? CardNo, string? RealName, string? ProjectName, string? Ai, string? UserId);

    private const string PrivacyPolicy = """
        余片隐私政策（测试服务）

        一、我们收集的信息
        为保存游戏进度与账号，我们会保存你的账号名和游戏存档。实名认证时填写的姓名与身份证号只用于核验年龄，不会出现在日志中。

        二、信息的使用
        这些信息只用于游戏本身：保存进度、限制未成年人的游戏时间与消费。

        三、联系我们
        这是开发用的测试服务，内容仅供查看排版。
        """;
}
