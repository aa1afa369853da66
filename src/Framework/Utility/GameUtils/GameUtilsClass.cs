namespace VudIruv;

/// <summary>The components that go with <see cref="GameUtils"/>.</summary>
public static class GameUtilsClass
{
    /// <summary>Lets the pointer drag its object about inside a rectangle.</summary>
    public class DragUIController : Component, IDrag
    {
        public Vector2 min = new(-100, -100);
        public Vector2 max = new(100, 100);
        public float parentZoom = 1;
        public bool lockController;

        public Vector2 Delta { get; private set; }

        public Vector3 Position => Transform.Position;

        public void OnDrag(PointerEvent e)
        {
            if (lockController)
                return;

            Delta = e.Delta;
            var position = Transform.LocalPosition;
            Transform.LocalPosition = GameUtils.Clamp(position + Delta.XYZ / parentZoom, min.WithZ(position.Z), max.WithZ(position.Z));
        }
    }
}
