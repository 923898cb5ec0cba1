namespace Orvanel.Core.Presentation;

/// <summary>Lists a locomotive's windscreen wipers for the cab's wiper switch.</summary>
public sealed class WiperAnimData : Component
{
    public WiperAnim[] _wiperanim = [];
}
