/*
 * The owner sets slotName and then calls UpdateSlotData, which fills the row from the slot
 * descriptions. The buttons only ask for a save, load or delete; the row is redrawn when the
 * slot-changed event names its slot, and it listens for that only while displayed. Saving runs as
 * a coroutine, because it takes a picture of the screen first.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace VudIruv.Samples;

/// <summary>One save slot's row: its picture and time, and buttons that save, load and delete it.</summary>
public class ExampleSaveSlotItem : ZunComponent
{
    public string slotName = "";

    private Button saveBtn = null!;
    private Button loadBtn = null!;
    private Button deleteBtn = null!;
    private TextureImage iconImg = null!;
    private Label infoText = null!;

    public void UpdateSlotData()
    {
        saveBtn.SceneObject.SetActive(true);
        var slots = Visitor.SaveSlot.SlotDescriptionData;
        // Missing description data gives null, which is not true, so the slot then counts as
        // empty.
        var isSaved = slots?.HasSlotParam(slotName) == true;
        loadBtn.SceneObject.SetActive(isSaved);
        deleteBtn.SceneObject.SetActive(isSaved);
        if (!isSaved)
        {
            iconImg.Texture = null;
            infoText.Text = "空空如也";
            return;
        }

        iconImg.Texture = slots!.GetSlotSaveParam(slotName)?.icon;
        var info = JsonConvert.DeserializeObject<SlotParam>(slots.GetSlotParam(slotName));
        // The slot's name and time are joined by an underscore; JSON that holds null leaves just
        // the slot's name.
        infoText.Text = info is null ? slotName : info.slotName + "_" + info.time;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        saveBtn = parts.Get<Button>("Button-Save")!;
        loadBtn = parts.Get<Button>("Button-Load")!;
        deleteBtn = parts.Get<Button>("Button-Delete")!;
        iconImg = parts.Get<TextureImage>("Icon")!;
        infoText = parts.Get<Label>("DescText")!;
        saveBtn.Clicked.AddListener(Save);
        // The lambda reads slotName at the click, so a name given after initialization still
        // applies.
        loadBtn.Clicked.AddListener(() => Visitor.SaveSlot.LoadSlot(slotName));
        deleteBtn.Clicked.AddListener(() => Visitor.SaveSlot.DeleteSlot(slotName));
    }

    protected override void OnActiveDisplay()
    {
        base.OnActiveDisplay();
        Visitor.SaveSlot.OnSlotChangedHandle += SlotChanged;
    }

    protected override void OnDeActiveDisplay()
    {
        base.OnDeActiveDisplay();
        Visitor.SaveSlot.OnSlotChangedHandle -= SlotChanged;
    }

    private void SlotChanged(string changed)
    {
        // The event reaches every displayed row, so each one passes over changes to other slots.
        if (changed == slotName) UpdateSlotData();
    }

    /// <summary>
    /// The coroutine runs on the driver, not on this row; without a driver the click does nothing.
    /// </summary>
    private void Save() => Visitor.Driver?.StartOneCoroutine(Capture());

    private System.Collections.IEnumerator Capture()
    {
        // Waits until the frame has been drawn, so that the picture shows it whole.
        yield return Wait.EndOfFrame();
        var picture = ZunTool.CaptureScreenshot(new Rect(0, 0, Screen.Width, Screen.Height));
        var record = new SlotParam
        {
            time = Time.Wall.ToString("s", CultureInfo.InvariantCulture),
            slotName = slotName,
        };
        // A copy for the callbacks, which would otherwise read whatever slotName holds when they
        // run.
        var name = slotName;
        Visitor.SaveSlot.SaveSlot(
            name,
            new SlotParamData { icon = picture, info = JsonConvert.SerializeObject(record) },
            _ => Log.Info("存储成功:" + name),
            (_, reason) => Log.Error("存储失败:" + name + "===" + reason));
    }

    /// <summary>What a slot's description says of it, as the JSON object {"time": ..., "slotName": ...}.</summary>
    public class SlotParam
    {
        public string time = "";
        public string slotName = "";
    }
}
