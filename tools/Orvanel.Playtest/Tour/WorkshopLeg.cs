/*
 * Opens the workshop from the main menu and photographs its benches one after another in a single
 * game. The local function Use taps through the named tools, waits, and takes the picture. Nothing
 * is reset in between, so each bench starts from what the earlier ones left.
 */
using Orvanel.Templates.Workshop;

namespace Orvanel.Playtest;

/// <summary>Every bench of the workshop, at work.</summary>
static class WorkshopLeg
{
    public static void Visit(Tour tour)
    {
        using var game = HeadlessGame.AtMainMenu(tour.Setup);
        WorkshopScene.OpenAfterStartUp();
        game.RunFor(seconds: 3);

        Use("packages", seconds: 1, "Read the version list", "Asset 1from web");
        Use("test-train", seconds: 1, "Test train");
        Use("track-before", seconds: 1, "Track laying");
        Use("track-after", seconds: 1, "Lay parallel", "Make a ramp");
        Use("preview-title", seconds: 1, "Preview", "Play");
        // With no tools to tap, this only lets the preview begun in the step before play on for 19
        // seconds.
        Use("preview-orbit", seconds: 19);
        Use("scripts", seconds: 1, "Scripts", "Suggest", "Gain", "Insert");
        Use("offer", seconds: 1, "Offer");

        void Use(string picture, float seconds, params string[] tools)
        {
            foreach (var tool in tools)
            {
                // Each tap gets a second to take effect, because the next tool may appear only as
                // its result.
                game.Tap(tool);
                game.RunFor(seconds: 1);
            }
            game.RunFor(seconds);
            tour.Shoot($"workshop-{picture}");
        }
    }
}
