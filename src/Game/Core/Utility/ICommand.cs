namespace QuarnNew;

/// <summary>A step that can be taken back.</summary>
public interface ICommand
{
    void Execute();

    void UnExecute();
}
