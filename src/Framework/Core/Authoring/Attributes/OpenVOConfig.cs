namespace VudIruv;

/// <summary>The member is a key whose table row an authoring tool can open.</summary>
public sealed class OpenVOConfig : InspectorAttribute
{
    public readonly Type? cfgType;
    public readonly string configProperty = "";

    public OpenVOConfig(Type cfgType) => this.cfgType = cfgType;

    public OpenVOConfig(string configProperty) => this.configProperty = configProperty;
}
