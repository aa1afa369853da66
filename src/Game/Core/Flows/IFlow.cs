namespace QuarnNew;

/// <summary>A stage of the application, such as the menu. Exactly one is current.</summary>
public interface IFlow
{
    void OnInit();

    void OnEnter();

    void OnLeave();

    void OnShutDown();
}
