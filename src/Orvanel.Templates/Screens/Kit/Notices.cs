/*
 * Hands TemplateLibrary one builder for each of the two overlays, keyed by template path; each
 * builder lays out the widgets and stores the parts its Toast or MessageDialog works with in that
 * component.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The looks of the toast and the message dialog, which lie over every screen.</summary>
public static class Notices
{
    const int DialogOrder = 200;
    const int ToastOrder = 210;

    public static void Register()
    {
        TemplateLibrary.Register(Toast.TemplatePath, BuildToast);
        TemplateLibrary.Register(MessageDialog.TemplatePath, BuildDialog);
    }

    static SceneObject BuildToast()
    {
        var toast = new Toast { Label = Sentence(size: 28).Centred() };
        var plate = Row(gap: 16, Icon(Icons.Named("info"), 40, Theme.Accent), toast.Label)
            .Padded(40, 20).OnPlate(Theme.Chosen, 40, 16);
        toast.Plate = plate.Rect();
        // ToastStrip rewrites this strip's vertical offset on each late update, so a height set
        // here would not last. The strip spans the full width and centres the plate within it.
        var strip = Row(0, plate).Centred().Padded(336, 20).Docked(Anchor.Bottom).With(new ToastStrip());
        return Overlay("Toast", ToastOrder, strip).With(toast).Object;
    }

    static SceneObject BuildDialog()
    {
        var dialog = new MessageDialog { Button = PrimaryButton(null).Named("Close message") };
        dialog.ButtonLabel = dialog.Button.Label();
        var card = Dialog(880, dialog.Title = Heading().Centred(), dialog.Message = Sentence(size: 30).Centred(), dialog.Button);
        return Overlay("Message", DialogOrder, card).With(dialog).Object;
    }
}
