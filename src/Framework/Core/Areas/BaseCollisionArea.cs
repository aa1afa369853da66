/*
 * Passes a 2D contact to the matching hook once CheckValid has accepted the other collider's tag.
 * Nothing is remembered between contacts, so each accepted one reports anew, unlike OccupiedArea,
 * which admits an object once.
 */
namespace VudIruv;

/// <summary>An area with hooks for the solid 2D colliders that touch it.</summary>
public class BaseCollisionArea : BaseColliderArea, IContactListener2D
{
    public void OnContactBegan(Contact2D contact)
    {
        if (CheckValid(contact.Other)) OnEnterCollision();
    }

    public void OnContactStayed(Contact2D contact)
    {
        if (CheckValid(contact.Other)) OnStayCollision();
    }

    public void OnContactEnded(Contact2D contact)
    {
        if (CheckValid(contact.Other)) OnExitCollision();
    }

    protected virtual void OnStayCollision() { }

    protected virtual void OnEnterCollision() { }

    protected virtual void OnExitCollision() { }
}
