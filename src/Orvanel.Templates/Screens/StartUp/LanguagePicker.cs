using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The first thing a new player sees. No language is loaded yet, so it speaks both.</summary>
public static class LanguagePicker
{
    const int OverLoadingScreen = 150;

    /// <summary>In the order of the language files.</summary>
    static readonly (string Name, string Code)[] Languages = [("English", "EN"), ("Bahasa Indonesia", "ID")];

    public static LanguageSelection Build()
    {
        var picker = new LanguageSelection { sel = Theme.Chosen, unSel = Theme.Paper };
        var choices = Languages.Select(language => Choice(language.Name, picker)).ToList();
        picker.confirm = PrimaryButton(null, Icons.Named("check-circle")).Named("Confirm");
        picker.confirm.Label().Value = "OK";

        var card = Card(gap: 24,
                Heading(size: 44).Saying("Language · Bahasa").Centred(),
                Column(gap: 16, choices),
                picker.confirm)
            .Padded(48).Wide(640);
        card.Get<Image>().Color = Theme.Page;
        picker.container = DuskScene.Behind(Logo().Centred().Pinned(Anchor.Top, 0, 96), card.Pinned(Anchor.Centre, 0, -56)).Hidden();
        return Overlay("Language", OverLoadingScreen, picker.container).With(picker);
    }

    /// <summary>The language buttons of the settings page.</summary>
    public static List<Button> Buttons() =>
    [
        .. Languages.Select(language => Row(gap: 32,
                Patch(Theme.Accent, Theme.Round).Sized(96, 96).Holding(Heading(size: 44).Saying(language.Code)),
                Heading().Saying(language.Name))
            .Padded(48, 0).Growing().AsButton(language.Name)),
    ];

    /// <summary>The picker tints a button's plate and, beside it, the label of this name.</summary>
    static SceneObject Choice(string name, LanguageSelection picker)
    {
        picker.Language.Add(Group().Stretched().AsButton(name));
        return Group(picker.Language[^1], Heading(size: 44).Saying(name).Named("permitButtonName")).Tall(104);
    }
}
