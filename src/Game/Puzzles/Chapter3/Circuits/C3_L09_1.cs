namespace QuarnNew;

/// <summary>A circuit of sources, wires, switches and crossings, solved when current has filled every resistor.</summary>
public class C3_L09_1 : MiniGame
{
    public C3_L09_1_Resistor[] resistors = [];

    /// <summary>Sent up by a source or a switch when it is tapped.</summary>
    public void OnElementClick(IC3_L09_1_ClickElement element)
    {
        if (IsUnlock()) return;
        element.OnClickHandle();
    }

    /// <summary>Sent up by a resistor that has lit a segment.</summary>
    public void TryUnlock() => CheckCanUnlock();

    /// <summary>Empties the circuit and opens every switch; also once solved.</summary>
    [BoundInContent]
    public void RePlay()
    {
        Reset<C3_L09_1_Line>();
        Reset<C3_L09_1_Switch>();
        Reset<C3_L09_1_Cell>();
        Reset<C3_L09_1_Resistor>();
    }

    public override bool CanUnlock() => Array.TrueForAll(resistors, resistor => resistor.IsFull);

    private void Reset<T>() where T : Component
    {
        foreach (var element in GetComponentsInChildren<T>(includeInactive: true)) element.SceneObject.Tell("OnReset");
    }
}
