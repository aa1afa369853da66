/*
 * Turns UI events into callbacks that are held as data in Entries. Each handler method pairs its
 * event with an EventKind and passes both to Raise, which invokes the entries of that kind.
 * Because the relay implements a handler for each EventKind, EventRouter.FindHandler stops at an
 * enabled relay even when Entries is empty, so objects above it don't receive what it would
 * otherwise let through, such as a scroll or a drag.
 */
namespace Offcuts.Engine;

/// <summary>The kinds of event that the event system sends.</summary>
public enum EventKind
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    PotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
    UpdateSelected,
    Select,
    Deselect,
    Move,
    Submit,
    Cancel,
}

/// <summary>Handles every kind of event by raising the callbacks that content has listed for it.</summary>
public class EventRelay : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IPotentialDrag,
    IBeginDrag, IDrag, IEndDrag, IDrop, IScroll, IUpdateSelected, ISelect, IDeselect, IMove, ISubmit, ICancel
{
    /// <summary>The callbacks for one kind of event.</summary>
    public sealed class Entry
    {
        /// <summary>
        /// Left unset, this is PointerEnter, the enum's zero value. Several entries may share a
        /// kind.
        /// </summary>
        public EventKind Kind;
        public CallbackList<UIEvent> Callbacks = new();
    }

    public List<Entry> Entries = [];

    public virtual void OnPointerEnter(PointerEvent e) => Raise(EventKind.PointerEnter, e);
    public virtual void OnPointerExit(PointerEvent e) => Raise(EventKind.PointerExit, e);
    public virtual void OnPointerDown(PointerEvent e) => Raise(EventKind.PointerDown, e);
    public virtual void OnPointerUp(PointerEvent e) => Raise(EventKind.PointerUp, e);
    public virtual void OnPointerClick(PointerEvent e) => Raise(EventKind.PointerClick, e);
    public virtual void OnInitializePotentialDrag(PointerEvent e) => Raise(EventKind.PotentialDrag, e);
    public virtual void OnBeginDrag(PointerEvent e) => Raise(EventKind.BeginDrag, e);
    public virtual void OnDrag(PointerEvent e) => Raise(EventKind.Drag, e);
    public virtual void OnEndDrag(PointerEvent e) => Raise(EventKind.EndDrag, e);
    public virtual void OnDrop(PointerEvent e) => Raise(EventKind.Drop, e);
    public virtual void OnScroll(PointerEvent e) => Raise(EventKind.Scroll, e);
    public virtual void OnUpdateSelected(UIEvent e) => Raise(EventKind.UpdateSelected, e);
    public virtual void OnSelect(UIEvent e) => Raise(EventKind.Select, e);
    public virtual void OnDeselect(UIEvent e) => Raise(EventKind.Deselect, e);
    public virtual void OnMove(MoveEvent e) => Raise(EventKind.Move, e);
    public virtual void OnSubmit(UIEvent e) => Raise(EventKind.Submit, e);
    public virtual void OnCancel(UIEvent e) => Raise(EventKind.Cancel, e);

    /// <summary>
    /// Callbacks see the event as a UIEvent, so one that needs the pointer's position has to cast
    /// it to PointerEvent.
    /// </summary>
    private void Raise(EventKind kind, UIEvent e)
    {
        // Going by index lets a callback add entries without breaking the loop, which a foreach
        // over the list would not survive.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
                Entries[i].Callbacks.Invoke(e);
        }
    }
}
