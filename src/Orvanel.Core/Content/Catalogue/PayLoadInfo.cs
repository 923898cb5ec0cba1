namespace Orvanel.Core.Content;

/// <summary>Every payload, in catalogue order.</summary>
public sealed class PayLoadInfo : Component
{
    public PayLoadClass[] payLoadClass = [];
}
