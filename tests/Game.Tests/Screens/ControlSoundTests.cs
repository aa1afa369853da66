/*
 * Walks through the menu, a card, the windows, two further views and an ending, and at each stop
 * lists the controls that have no ControlSound on their object. Gather does the looking and adds
 * to one shared set, so a control met at several stops is named once. The single assertion comes
 * last and names all silent controls together.
 */
namespace QuarnNew.Tests;

/// <summary>Every touch of a screen answers with a sound.</summary>
public class ControlSoundTests : HudTest
{
    // The ring's handle and the film sound from their own code, and a list is only dragged.
    private static readonly string[] Voiced = ["Handle", "Film", "List"];

    [Fact]
    public void EveryControlOfTheScreensAnswersWithASound()
    {
        WriteContent("Scenes/Test_End.yaml", "- name: Finale");
        WriteCard(FixtureCard, Garden);
        Launch();
        HashSet<string> silent = [];
        Gather();
        EnterCard(FixtureCard);
        Gather();
        foreach (var (window, param) in new (ZunWindow, IUIParam?)[]
        {
            (AchievementWindow.Instance, null), (SettingWindow.Instance, null),
            (ConfirmWindow.Instance, new ConfirmWindowParam { content = "?" }), (DemoOverWindow.Instance, null),
            (RollingCurtainWindow.Instance, null),
        })
        {
            // Each window is opened and given a second, so that controls made on opening exist
            // when they are gathered.
            Visitor.Window.Open(window, null, param);
            Advance(1);
            Gather();
            Visitor.Window.Close(window);
            Advance(1);
        }

        foreach (var view in new ZunView[] { TeachView.Instance, OpeningView_C1.Instance })
        {
            Visitor.View.ChangeView(view);
            Advance(1);
            Gather();
        }

        Mount("UI/Hud/PropStrip");
        Visitor.Level.LoadScene("Test_End");
        AwaitArrival();
        Gather();
        Assert.True(silent.Count == 0, string.Join(", ", silent));

        void Gather()
        {
            // Inactive objects are searched too. ControlSound itself is left out, so an object
            // that carries only the sound does not count as a control.
            var controls = Find("Launcher/Canvas").GetComponentsInChildren<Component>(includeInactive: true)
                .Where(component => component is (IPointerClick or IPointerDown or IBeginDrag) and not ControlSound);
            foreach (var control in controls.Where(control => !Voiced.Contains(control.SceneObject.Name)))
            {
                if (control.SceneObject.GetComponent<ControlSound>() is null)
                    silent.Add($"{control.SceneObject.Transform.Parent?.SceneObject.Name}/{control.SceneObject.Name}");
            }
        }
    }
}
