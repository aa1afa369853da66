/*
 * Holds the child nodes in written order, for AsList and AsFloats.
 */
namespace Offcuts.Engine;

/// <summary>A YAML sequence.</summary>
public sealed class ListNode(ContentLocation where, IReadOnlyList<ContentNode> items) : ContentNode(where)
{
    public IReadOnlyList<ContentNode> Items { get; } = items;
}
