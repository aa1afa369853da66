namespace VudIruv;

/// <summary>The partner component of a <see cref="ZunView"/>.</summary>
public class ZunUIView : ZunUIScreen;
