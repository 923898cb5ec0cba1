namespace Orvanel.Core.Menus;

/// <summary>Every condition entry of the catalogue.</summary>
public sealed class ConditionInfo : Component
{
    public ConditionClass[] conditionClass = [];
}
