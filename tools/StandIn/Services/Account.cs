/*
 * Holds one player's record in memory: both ids are drawn at random on construction and stay
 * fixed, while password, nickname, phone and birthday can change under whoever holds the
 * reference.
 */
namespace Offcuts.StandIn;

/// <summary>A registered player.</summary>
public sealed class Account(string name, string password)
{
    public string UserId { get; } = Guid.NewGuid().ToString("N");

    public string PlatformId { get; } = Guid.NewGuid().ToString("N");

    public string Name => name;

    public string Password { get; set; } = password;

    public string NickName { get; set; } = "";

    public string? Phone { get; set; }

    /// <summary>Known once the player has registered an identity.</summary>
    public string? Birthday { get; set; }

    internal object Info => new { NickName, UserId, PlatformId, Birthday };
}
