/*
 * Builds one popup from a picture, a name and a buy button, each held in a field of the
 * PermitAccessControl that sits on the layer; the permit's picture and name get no content here.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The popup that answers a press on a locked view or cab item.</summary>
static class PermitPrompt
{
    public static PermitAccessControl Build()
    {
        var prompt = new PermitAccessControl { Status = [Icons.Named("shopping-cart-simple"), Icons.Lock] };
        prompt.button = Row(gap: 12, prompt.status = Icon(null, 36), prompt.status_Text = Heading(size: 38))
            .Centred().Sized(256, Theme.ButtonHeight).OnPlate(Theme.Accent, shadow: 0).AsButton("Buy permit");
        // The name grows into what is left: 688 - 40 of padding - 80 - 256 - 40 for two gaps =
        // 272.
        var popup = Row(gap: 20,
                prompt.permitImage = Tile().Sized(80, 80),
                prompt.permitName = Heading(size: 40).Growing(),
                prompt.button)
            .Padded(20).Wide(688).Pinned(Anchor.Bottom, 0, 272).OnPlate().Set(plate => plate.Get<Image>().BlocksPointer = true);
        return Layer("Permit prompt", popup).With(prompt);
    }
}
