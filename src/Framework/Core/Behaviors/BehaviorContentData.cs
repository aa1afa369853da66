using System.Globalization;

namespace VudIruv;

/// <summary>
/// The kinds of behaviour that a table cell can name. A new kind gets its action in <see cref="BehaviorContentData"/>.
/// </summary>
public enum BehaviorType { None }

/// <summary>One behaviour of a table cell: its kind, then the values for its action.</summary>
public class BehaviorContentData : BaseKeyData
{
    public BehaviorType BehaviorType;
    public ActionObject? action;

    /// <summary>Makes the action for <see cref="BehaviorType"/>. No kind has one, so this records the error.</summary>
    public void CreateNewData(List<string> behaviorValues) => SetError($"行为未解析：{BehaviorType}");

    public void BehaviorTypeChanged() => CreateNewData([]);

    /// <summary>A behaviour without an action ends at once, as a failure.</summary>
    public void StartAct(ActionCallback? actionCallback)
    {
        if (action is not null)
        {
            action.StartAct(actionCallback);
            return;
        }

        actionCallback?.Complete?.Invoke();
        actionCallback?.Fail?.Invoke();
    }

    protected override List<string> GetValues() =>
    [
        ((int)BehaviorType).ToString(CultureInfo.InvariantCulture),
        action is null ? "" : ConfigUtil.KeyDataToText(action, true) ?? "",
    ];

    protected override void OnInit(string[] values)
    {
        base.OnInit(values);
        if (Enum.TryParse(values.FirstOrDefault(), out BehaviorType type) && Enum.IsDefined(type)) BehaviorType = type;
        CreateNewData([.. values.Skip(1)]);
    }
}
