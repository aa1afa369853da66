namespace QuarnNew;

/// <summary>A part of the circuit that the player taps: a source or a switch.</summary>
public interface IC3_L09_1_ClickElement
{
    void OnClickHandle();
}
