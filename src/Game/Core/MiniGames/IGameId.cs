namespace QuarnNew;

/// <summary>A component that goes by game ids.</summary>
public interface IGameId
{
    List<string> GameIds { get; }
}
