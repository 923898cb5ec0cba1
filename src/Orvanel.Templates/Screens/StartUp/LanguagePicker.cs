using Orvanel.Templates.Illustrations;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The first thing a new player sees. No language is loaded yet, so it relies on flags.</summary>
public static class LanguagePicker
{
    const int OverLoadingScreen = 150;

    /// <summary>In the order of the language files.</summary>
    static readonly string[] Languages = ["English", "Bahasa Indonesia"];

    public static LanguageSelection Build()
    {
        var picker = new LanguageSelection { sel = Theme.Chosen, unSel = Theme.Paper };
        var choices = Languages.Zip(Flags.ByLanguage(), (name, flag) => Choice(name, flag, picker)).ToList();
        picker.confirm = PrimaryButton(null, Icons.Named("check-circle")).Named("Confirm");
        picker.confirm.Label().Value = "OK";

        var card = Card(gap: 24,
                Heading(size: 44).Saying("Language · Bahasa").Centred(),
                Column(gap: 16, choices),
                picker.confirm)
            .Padded(48).Wide(640);
        card.Get<Image>().Color = Theme.Page;
        picker.container = DuskScene.Behind(Column(gap: 56, Logo().Centred(), card).Centred().Stretched()).Hidden();
        return Overlay("Language", OverLoadingScreen, picker.container).With(picker);
    }

    /// <summary>The language buttons of the settings page.</summary>
    public static List<Button> Buttons() =>
    [
        .. Languages.Zip(Flags.ByLanguage(), (name, flag) =>
            Row(gap: 32, Flag(flag, 96), Heading().Saying(name)).Padded(48, 0).AsButton(name)),
    ];

    /// <summary>The picker tints a button's plate and, beside it, the label of this name.</summary>
    static SceneObject Choice(string name, Picture flag, LanguageSelection picker)
    {
        picker.Language.Add(Group(Flag(flag, 56).Pinned(Anchor.Left, 24)).Stretched().AsButton(name));
        return Group(picker.Language[^1], Heading(size: 44).Saying(name).Named("permitButtonName").Pinned(Anchor.Left, 136))
            .Tall(104);
    }

    /// <summary>A rim keeps a flag's white apart from the paper.</summary>
    static Image Flag(Picture flag, float height) =>
        Patch(Theme.Line, 10).Sized(height * 1.5f, height).Holding(Tile(flag, radius: 8).Stretched(2));
}
