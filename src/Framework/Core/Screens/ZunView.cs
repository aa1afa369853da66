namespace VudIruv;

/// <summary>A full-screen view. <see cref="ViewManager"/> shows one at a time.</summary>
public class ZunView : ZunScreen;
