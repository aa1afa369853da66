namespace QuarnNew;

/// <summary>A part of a puzzle that holds one small state.</summary>
public interface ISelector<TState>
{
    TState State { get; }

    bool Enabled { get; set; }

    /// <summary>Takes up a saved or starting state, without reporting it as a move.</summary>
    void Restore(TState state);
}
