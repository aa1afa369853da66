namespace Offcuts.StandIn;

/// <summary>One of the services that the server answers for. Requests arrive on any thread.</summary>
public interface IService
{
    void Map(IEndpointRouteBuilder routes);
}
