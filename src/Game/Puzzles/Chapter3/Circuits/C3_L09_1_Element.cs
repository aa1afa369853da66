namespace QuarnNew;

/// <summary>A part of the circuit of <see cref="C3_L09_1"/>, which current reaches and leaves.</summary>
public abstract class C3_L09_1_Element : BaseObject
{
    /// <summary>Live, or switched on.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>Current arrives from <paramref name="baseElement"/>.</summary>
    public virtual void ActiveByElement(C3_L09_1_Element baseElement) { }

    /// <summary>The current from <paramref name="baseElement"/> goes away; <paramref name="callback"/> runs once it has.</summary>
    public virtual void NegativeByElement(C3_L09_1_Element baseElement, Action? callback) { }

    public virtual void OnReset() { }
}
