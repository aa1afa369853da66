namespace Offcuts.Engine;

/// <summary>Tries its tasks in turn and succeeds with the first that succeeds.</summary>
[ContentName("Selector")]
public sealed class SelectorTask() : SerialTask(TaskState.Failure);
