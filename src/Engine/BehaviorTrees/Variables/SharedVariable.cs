namespace Offcuts.Engine;

/// <summary>A task's field that holds either a value of its own or stands for a named variable of the tree.</summary>
public abstract class SharedVariable
{
    /// <summary>The name of the tree's variable that this stands for; empty for a value of its own.</summary>
    [Authored]
    public string Variable { get; set; } = "";

    /// <summary>From now on reads and writes go to the other variable. False if that holds another type.</summary>
    internal abstract bool TryLink(SharedVariable other);
}

/// <inheritdoc/>
public abstract class SharedVariable<T> : SharedVariable
{
    [Authored]
    private T? _value;

    private SharedVariable<T>? _linked;

    public T Value
    {
        get => (_linked ?? this)._value!;
        set => (_linked ?? this)._value = value;
    }

    public override string ToString() => Value?.ToString() ?? "";

    internal override bool TryLink(SharedVariable other) => (_linked = other as SharedVariable<T>) is not null;
}
