namespace Orvanel.Core.Content;

/// <summary>A payload as the catalogue knows it.</summary>
public sealed class PayLoadClass : Component
{
    public PayloadPermitType payloadpermitId;
}
