/*
 * Renders each named shot over a small game scene and compares one pixel with the colour expected
 * there. The constructor builds the camera and card and then starts the kit. For each name in
 * Shots, Show brings up the display, time runs on, the screen is captured, and Near judges the
 * sampled pixel. A new name needs a case in Show, and its own point and colour wherever the
 * defaults do not fit; without a case nothing opens and the test looks for paper on the bare game.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>
/// Draws every window of the kit over a card of the game, as a player sees it, and checks that each shows its paper where it
/// should. With OFFCUTS_SHOTS naming a folder, the pictures are kept there to be looked at.
/// </summary>
public sealed class WindowPictureTests : KitTest
{
    private static readonly Color Paper = new(0xf3 / 255f, 0xe7 / 255f, 0xcf / 255f);

    public WindowPictureTests()
    {
        // The camera stands back along z so that the card at the origin lies in front of it. The
        // dark background is far from the paper colour, so bare background cannot pass for a
        // window.
        new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -10) } }.AddComponent<Camera>(camera => camera.BackgroundColor = new Color(0.15f, 0.13f, 0.18f));
        new SceneObject("Card").AddComponent<SpriteRenderer>(card => card.Sprite = Resources.Load<Sprite>("Chapter1/Art/Gate"));
        Init();
    }

    public static TheoryData<string> Shots => ["warning", "timeEnd", "limitTime", "underAge", "payLimit", "failSettings", "kindTips", "register", "registerError", "registerBusy", "privacy", "privacyPolicy", "ageTip", "contact", "board", "errorBoard", "playTime", "badges"];

    [Theory]
    [MemberData(nameof(Shots))]
    public void EachWindowDrawsItsPaperOverTheGame(string shot)
    {
        Show(shot);
        // 0.7 seconds lets the fades finish. A message board is opaque by then but has not yet
        // begun to go, so a much longer wait would photograph an empty screen.
        Advance(0.7f);
        var picture = Screen.Capture();
        // Saved before the assertion, so the picture of a failing shot is kept as well.
        Save(shot, picture);

        // Inside the paper's left edge, halfway up; for the board and the slip, on their paper.
        var (x, y) = shot switch
        {
            "playTime" => (300, 1010),
            "badges" => (960, 495),
            "board" or "errorBoard" => (500, 864),
            "register" or "registerError" or "registerBusy" or "privacy" => (960 - 560 + 50, 520),
            "privacyPolicy" => (960 - 640 + 50, 520),
            "contact" => (960 - 460 + 50, 520),
            _ => (960 - 520 + 50, 520),
        };
        // The x values are the screen centre less half the paper's width, plus 50 to get inside
        // the edge. For the registration form that is 960 - 560 + 50 = 450, and for the default
        // paper 960 - 520 + 50 = 490. A change to a paper's width must be followed here.
        var colour = picture.GetPixel(x, y);
        var expected = shot switch
        {
            "errorBoard" => new Color(0xf4 / 255f, 0xa9 / 255f, 0x8a / 255f),
            "board" => Color.White,
            "badges" => new Color(0x3f / 255f, 0x6f / 255f, 0x7c / 255f),
            _ => Paper,
        };
        Assert.True(Near(colour, expected), $"{shot}: {colour} at ({x}, {y})");
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and ignores alpha. The limit of 0.12 is
    /// about 30 steps of 255 in total: 10 steps off in each channel passes (0.118), 11 in each
    /// fails (0.129).
    /// </summary>
    private static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.12f;

    private static void Save(string shot, Texture picture)
    {
        // An unset or empty variable writes nothing, so an ordinary run leaves no files behind.
        if (Environment.GetEnvironmentVariable("OFFCUTS_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"anti-{shot}.png"), picture.EncodePng());
        }
    }

    private void Show(string shot)
    {
        switch (shot)
        {
            case "warning": AddictionWarningWindow.Open(WarningType.warning); break;
            case "timeEnd": AddictionWarningWindow.Open(WarningType.timeEnd); break;
            case "limitTime": AddictionWarningWindow.Open(WarningType.limitTime); break;
            case "underAge": AddictionWarningWindow.Open(WarningType.underAgeWarning); break;
            case "payLimit": AddictionWarningWindow.Open(WarningType.limitPayMonth); break;
            case "failSettings": AddictionWarningWindow.Open(WarningType.failAnitSettingData); break;
            case "kindTips": AddictionKindTipsWindow.Open(KindTipsType.underAgeWarning, null); break;
            case "register": AddictionRegisterWindow.Open(); break;
            case "registerError":
                // The number is left empty on purpose, so that confirming brings up the form's
                // error text. The Step lets the new window run a frame before it is clicked.
                AddictionRegisterWindow.Open();
                Step();
                var form = Window<AddictionRegisterWindow>(AddictionRegisterWindow.WindowName);
                Click(form.nameInputField);
                Type("林小满");
                Click(form.confirmBtn);
                break;
            case "registerBusy":
                // Holds the reply back for two seconds so that the form is still waiting when it
                // is checked and drawn. The override must be set before the confirm click sends
                // the request. The delay ends early if the request is dropped.
                Server.Override = async context =>
                {
                    await Task.Delay(TimeSpan.FromSeconds(2), context.RequestAborted);
                    context.Response.StatusCode = 504;
                };
                AddictionRegisterWindow.Open();
                Step();
                var busy = Window<AddictionRegisterWindow>(AddictionRegisterWindow.WindowName);
                Click(busy.nameInputField);
                Type("林小满");
                Click(busy.idInputField);
                Type(MinorNumber);
                Click(busy.confirmBtn);
                // Proves that the form really is in its busy state, which the single paper pixel
                // could not tell apart from the idle form.
                Assert.True(busy.loading.ActiveInHierarchy);
                Assert.False(busy.canvasGroup.Interactable);
                break;
            case "privacy": AddictionPrivacyWindow.Open(); break;
            case "privacyPolicy":
                PrivacyDetailWindow.Open();
                // The policy text arrives from the server after the window has opened, so the shot
                // waits until it is shown in full.
                PumpUntil(() => Window<PrivacyDetailWindow>(PrivacyDetailWindow.WindowName).descText.Text == Services.PrivacyText);
                break;
            case "ageTip": AgeTipWindow.Open(); break;
            case "contact": AntiMessageBoxWindow.Open("联系方式", AntiSetting.isContactInformation); break;
            case "board": AntiMessageBoard.ShowMessage("实名认证成功", MessageBoardType.Normal); break;
            case "errorBoard": AntiMessageBoard.ShowMessage("身份证错误或身份证姓名不匹配！请重新认证！", MessageBoardType.Error); break;
            case "badges":
                // The badges are plain images placed on the kit's layer, not a window. The one for
                // 12 sits at x = 0, in the column where the pixel is sampled.
                foreach (var (age, x) in new[] { (8, -200), (12, 0), (16, 200) })
                {
                    var badge = new SceneObject("Badge" + age, Kit.AntiUILayer, isRect: true);
                    badge.RectTransform.AnchoredPosition = new Vector2(x, 0);
                    badge.AddComponent<Image>(image => image.Sprite = Resources.Load<Sprite>($"AntiAddiction/Art/Kit#age{age}")).SizeToSprite();
                }

                break;
            case "playTime":
                // The privacy step is switched off, the player registered and 1260 seconds (21
                // minutes) of play stored, all before Start, which works from that state.
                Services.General["showPrivacy"] = false;
                Register(MinorNumber);
                AntiSaveDB.PlayDay = "2025-03-05";
                AntiSaveDB.PlaySeconds = 1260;
                Start();
                break;
        }
    }
}
