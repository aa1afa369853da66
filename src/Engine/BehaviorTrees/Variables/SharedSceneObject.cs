namespace Offcuts.Engine;

/// <summary>A scene object that tasks can share.</summary>
public sealed class SharedSceneObject : SharedVariable<SceneObject>
{
    public static implicit operator SharedSceneObject(SceneObject value) => new() { Value = value };
}
