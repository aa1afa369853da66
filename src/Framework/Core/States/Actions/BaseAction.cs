namespace VudIruv;

/// <summary>One of the things that a <see cref="SimpleState"/> does.</summary>
public class BaseAction : BaseZunState;
