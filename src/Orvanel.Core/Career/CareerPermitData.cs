namespace Orvanel.Core.Career;

/// <summary>The permits of one category that may be offered after a run.</summary>
public sealed class CareerPermitData
{
    public List<Permit> NotPurchasedPermit = [];
}
