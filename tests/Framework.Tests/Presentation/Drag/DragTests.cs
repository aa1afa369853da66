/*
 * Checks dragging with fingers and with the pointer: where a piece ends up, what it was dropped
 * on, and who may drag at all. Piece puts a component with a two by two collider on the X axis,
 * Swipe moves a finger point by point, and Hand plays the mouse. A drag begins at the first move
 * after the press, so offsets and angles count from that point and not from the press. Parcel and
 * Dial at the end record what the base classes report.
 */
namespace VudIruv.Tests;

public class DragTests : WidgetTest
{
    public DragTests() => Spawn<EventSystem>();

    private static T Piece<T>(float x, Action<T>? configure = null) where T : Component, new()
    {
        var piece = Spawn(configure);
        piece.Transform.Position = new Vector3(x, 0, 0);
        piece.SceneObject.AddComponent<BoxCollider>(box => box.Size = new Vector2(2));
        return piece;
    }

    /// <summary>Puts a finger down and leaves it down. Its drag begins at the second point.</summary>
    private void Swipe(int finger, params Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // Each point gets a frame of its own, so the press, the start of the drag and the
            // later moves are seen separately.
            Input.Feed.Touch(finger, i == 0 ? TouchStage.Began : TouchStage.Moved, points[i]);
            Step();
        }
    }

    /// <summary>
    /// The drag begins at 0.5, so a piece that keeps its offset ends at 4 - 0.5 = 3.5, and one that
    /// does not is centred on the finger. With a clone the original stays at 0, and the clone is
    /// gone after the drop.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3.5f)]
    [InlineData(false, false, 4)]
    [InlineData(true, true, 0)]
    public void ADropReportsWhatLiesBeneath(bool useOffset, bool clone, float endX)
    {
        var piece = Piece<Parcel>(0, parcel => (parcel.useOffset, parcel.cloneOnDrag) = (useOffset, clone));
        var shelf = Piece<BaseObject>(4);
        Swipe(0, At(0.2f, 0), At(0.5f, 0), At(4, 0));
        Input.Feed.Touch(0, TouchStage.Ended, At(4, 0));
        Step(2);
        // The piece itself lies under the finger too, but the drop has to name what is beneath it.
        Assert.Same(shelf.SceneObject, piece.DroppedOn);
        AssertNear(new Vector2(endX, 0), piece.Transform.Position);
        Assert.True(piece.GetComponent<Collider2D>()!.Enabled);
        Assert.Single(Stage.FindComponents<Parcel>());
    }

    /// <summary>
    /// The first finger is still down when the second starts. If allowed, the second drag begins at
    /// 0.5 and ends at 2.5, which moves the piece by 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void ASecondFingerWaitsUnlessAllowed(bool allowMultiDrag, float endY)
    {
        Piece<Parcel>(-3);
        var second = Piece<Parcel>(3, parcel => parcel.allowMultiDrag = allowMultiDrag);
        Swipe(0, At(-3, 0), At(-3, 1));
        Swipe(1, At(3, 0), At(3, 0.5f), At(3, 2.5f));
        AssertNear(new Vector2(3, endY), second.Transform.Position);
    }

    [Fact]
    public void LockingRefusesNewDragsOnlyAndHidingEndsTheDrag()
    {
        var piece = Piece<Parcel>(0, parcel => parcel.useOffset = false);
        Listen((piece.onDragBegin, "begin"), (piece.onDragEnd, "end"));
        Hand.Grab(piece.SceneObject);
        Hand.GlideTo(At(1, 0));
        // The lock does not interrupt the running drag, which still carries the piece to 2. Hiding
        // the piece ends that drag, and the later attempt to drag it to 5 is refused.
        piece.ControlEnable = false;
        Hand.GlideTo(At(2, 0));
        piece.SceneObject.SetActive(false);
        Assert.Null(ZunDragInput.currentDrag);
        Hand.Up();
        piece.SceneObject.SetActive(true);
        Drag(piece, At(5, 0));
        AssertNear(new Vector2(2, 0), piece.Transform.Position);
        Assert.Equal(["begin", "end"], Heard);
    }

    [Fact]
    public void ADialCarriesOnFromItsAngleAndCountsClockwiseTurns()
    {
        var dial = Piece<Dial>(0);
        Hand.MoveTo(Round(200));
        Hand.Down();
        // From 180 down to -180 is one full clockwise turn, which returns to 45 with a count of 1.
        // The way back goes 20 degrees past the start, giving 65 and a count of 0. Steps of 20
        // degrees keep the direction of each move unambiguous.
        for (var angle = 180; angle >= -180; angle -= 20) Hand.MoveTo(Round(angle));
        Assert.Equal((45, 1), dial.Reading);
        for (var angle = -160; angle <= 200; angle += 20) Hand.MoveTo(Round(angle));
        Assert.Equal((65, 0), dial.Reading);

        // A radius of 0.9 keeps the points inside the dial's collider, whose edge is at 1.
        static Vector2 Round(float degrees) => Camera.Main!.WorldToScreen(ZunTool.Vector3FromAngle(degrees, 0.9f)).XY;
    }

    [Fact]
    public void AnAreaClampsAroundItsOwnPosition()
    {
        var area = Piece<ZunDragArea>(1, area => (area.offset, area.size) = (new Vector2(0, 1), new Vector2(4, 2)));
        var point = new Vector3(9, -9, 7);
        area.RestricInRect(ref point);
        // The area is centred on (1, 1), so it spans -1 to 3 in X and 0 to 2 in Y. Z passes
        // through unchanged.
        Assert.Equal(new Vector3(3, 0, 7), point);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(", ZunDragScrollView: ", true)]
    public void AnInputSwallowsAListsDragUnlessItIsPassedOn(string extra, bool scrolls)
    {
        // The extra text continues the inline map after ClickArea, which is why it starts with a
        // comma.
        var list = Build<ScrollView>($$"""
            Canvas: {mode: Overlay}
            children:
              - rect: [400, 400]
                ScrollView: {content: Rows}
                children:
                  - {name: Rows, rect: [400, 2000], Image: , ClickArea: {{extra}}}
            """);
        Hand.Drag(At(0, 0), At(0, 1));
        Assert.Equal(scrolls, list.Content.AnchoredPosition.Y > 50);
    }

    private sealed class Parcel : ZunDragAndDrop
    {
        public SceneObject? DroppedOn { get; private set; }

        protected override void DragEnd(SceneObject from, SceneObject? to) => DroppedOn = to;
    }

    private sealed class Dial : ZunDragAround
    {
        /// <summary>
        /// The angle from which a drag carries on. It is fixed, so the readings depend on the
        /// pointer alone.
        /// </summary>
        public override float CurrentAngle => 45;

        public (int Angle, int Turns) Reading { get; private set; }

        protected override void OnDragAngleMoveHandle(float angle, int count) => Reading = (Maths.RoundToInt(angle), count);
    }
}
