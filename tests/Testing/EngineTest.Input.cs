namespace Offcuts.Testing;

// Playing through real input. Each of these runs frames, and fails if its object is hidden, off screen or covered.
public abstract partial class EngineTest
{
    /// <summary>The player's hand. A scene that has no event system is given one.</summary>
    protected Hand Hand
    {
        get
        {
            if (Stage.FindComponent<EventSystem>(includeInactive: true) is null)
                Spawn<EventSystem>();
            return field ??= new Hand(() => Step());
        }
    }

    protected void Click(SceneObject target) => Hand.Click(target);

    protected void Click(Component target) => Hand.Click(target.SceneObject);

    protected void Drag(SceneObject target, SceneObject onto) => Hand.Drag(target, onto);

    protected void Drag(Component target, Component onto) => Hand.Drag(target.SceneObject, onto.SceneObject);

    protected void Drag(SceneObject target, Vector2 toScreenPoint) => Hand.Drag(target, toScreenPoint);

    protected void Drag(Component target, Vector2 toScreenPoint) => Hand.Drag(target.SceneObject, toScreenPoint);

    protected void Press(params ReadOnlySpan<Key> keys) => Hand.Press(keys);

    protected void Type(string text) => Hand.Type(text);
}
