namespace VudIruv;

/// <summary>Counts nested enters and exits. An exit too many is ignored.</summary>
public class ZunCounter
{
    private int _counter;

    public bool HasCounter => _counter > 0;

    public void EnterOnce() => _counter++;

    public void ExitOnce() => _counter = Math.Max(_counter - 1, 0);
}
