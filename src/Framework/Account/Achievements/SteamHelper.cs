namespace VudIruv;

/// <summary>A place for a desktop store's achievement service. There is none here, so it does nothing.</summary>
public class SteamHelper : Singleton<SteamHelper>;
