namespace VudIruv.AntiAddiction;

/// <summary>A notification of the kit, with nothing to tell.</summary>
public delegate void SimpleHandle();

/// <summary>The settings download has finished, one way or the other.</summary>
public delegate void LoadDataHandle();
