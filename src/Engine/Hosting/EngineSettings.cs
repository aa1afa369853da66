namespace Offcuts.Engine;

/// <summary>What a game tells the engine in EngineSettings.yaml, which is read as the engine starts.</summary>
public sealed class EngineSettings : SettingsAsset, IAuthoredListener
{
    /// <summary>The layers beyond the built-in ones.</summary>
    public string[] layers = [];

    /// <summary>Pairs of layers that neither touch nor trigger each other.</summary>
    public string[][] keptApart = [];

    void IAuthoredListener.AfterAuthoredSet()
    {
        foreach (var name in layers)
            Layers.Define(name);
        foreach (var pair in keptApart)
        {
            if (Array.ConvertAll(pair, Layers.IndexOf) is not [>= 0 and var one, >= 0 and var other])
                throw new InvalidDataException($"[{string.Join(", ", pair)}] is not a pair of known layers");
            Simulation.KeepApart(one, other);
        }
    }
}
