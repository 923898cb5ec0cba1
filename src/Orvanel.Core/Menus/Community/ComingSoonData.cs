namespace Orvanel.Core.Menus;

/// <summary>The maker's announcement of an upcoming release.</summary>
public sealed record ComingSoonData(string name, string id, string version, string feature, string releasingDate, string credits);
