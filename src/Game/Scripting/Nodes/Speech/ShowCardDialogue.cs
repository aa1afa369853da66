namespace QuarnNew.Nodes;

/// <summary>A placeholder component that does nothing.</summary>
public class ShowCardDialogue : Component;
