namespace Orvanel.Core.Menus;

/// <summary>What the gameplay and the graphics rows have in common.</summary>
static class SettingsRows
{
    /// <summary>Shows the saved state before listening, so that preparing a row saves nothing.</summary>
    public static void BindToggles(List<Toggle> toggles, bool saved, Action<int> changed)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.ClearListeners();
            toggle.IsOn = saved;
            toggle.Changed += _ => changed(index);
        }
    }
}
