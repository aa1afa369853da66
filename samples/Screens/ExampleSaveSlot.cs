/*
 * Shows one text from the save data and hands the slots to a module bound to part of the same
 * template. Each showing refreshes both the rows and the text. While the view is displayed it also
 * listens for reloads of the save data, since loading a slot can change the text under it.
 */
using System.Globalization;

namespace VudIruv.Samples;

/// <summary>A text kept in the main save, and four save slots to save, load and delete it with.</summary>
public class ExampleSaveSlot : ZunView
{
    private const string TestKey = "Test";

    private InputField inputField = null!;
    private Label textField = null!;
    private ExampleSaveSlotModule _slotModule = null!;

    public ExampleSaveSlot() => isCache = false;

    public static ExampleSaveSlot Instance => Visitor.Logic.Singleton<ExampleSaveSlot>("Test/TestSaveSlotView");

    public override bool IsCache => false;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        inputField = parts.Get<InputField>("InputField")!;
        textField = parts.Get<Label>("DataText")!;
        // Bound to the SlotModule object inside this view's template, not to a template of its
        // own.
        _slotModule = Visitor.Logic.Instance<ExampleSaveSlotModule>(parts.Get<SceneObject>("SlotModule")!);
        parts.Get<Button>("BackBtn")!.Clicked.AddListener(OnBack);
        parts.Get<Button>("SaveBtn")!.Clicked.AddListener(() =>
        {
            // The label is read back from the save data afterwards, so it shows what was stored
            // and not merely what was typed.
            Visitor.SaveData.SetData(TestKey, inputField.Text);
            UpdateDataText();
        });
    }

    protected override void OnActiveDisplay()
    {
        base.OnActiveDisplay();
        Visitor.SaveData.defaultEvent.OnReloadHandle += Reloaded;
    }

    protected override void OnDeActiveDisplay()
    {
        base.OnDeActiveDisplay();
        // Pairs with the subscription in OnActiveDisplay; without it each new display would add
        // another handler.
        Visitor.SaveData.defaultEvent.OnReloadHandle -= Reloaded;
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        _slotModule.UpdateData();
        UpdateDataText();
    }

    protected override void OnBack()
    {
        base.OnBack();
        Visitor.CameraFade.DarkToLight(0.5f);
        Visitor.View.ChangeView(ExampleMenuView.Instance);
    }

    /// <summary>
    /// The slot's name is not needed, as the text is always read from the default save.
    /// </summary>
    private void Reloaded(string? slotName) => UpdateDataText();

    private void UpdateDataText() =>
        textField.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", "测试数据：", Visitor.SaveData.Default.GetString(TestKey, ""));
}
