namespace VudIruv.Scripts.Enum;

/// <summary>What a kind-tips notice is about.</summary>
public enum KindTipsType
{
    warning,
    underAgeWarning,
}
