namespace Offcuts.Engine;

/// <summary>Runs its tasks in turn and fails with the first that fails.</summary>
[ContentName("Sequence")]
public class SequenceTask() : SerialTask(TaskState.Success);
