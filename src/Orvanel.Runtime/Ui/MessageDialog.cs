/*
 * Instantiates the dialog's template, fills in the words and binds the button to Hide, which
 * destroys the dialog's object.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>A message over everything else, with one button that closes it.</summary>
public sealed class MessageDialog : Component
{
    public const string TemplatePath = "Ui/MessageDialog";

    public Text Title = null!;
    public Text Message = null!;
    public Text ButtonLabel = null!;
    public Button Button = null!;

    public static MessageDialog Show(string title, string message, string buttonLabel)
    {
        var template = TemplateLibrary.Load(TemplatePath) ?? throw new InvalidOperationException($"No template {TemplatePath}.");
        var dialog = template.Instantiate().Get<MessageDialog>();
        dialog.Title.Value = title;
        // An empty title switches its object off, so the layout walk stops there instead of
        // placing a blank line.
        dialog.Title.Object.SetActive(title.Length > 0);
        dialog.Message.Value = message;
        dialog.ButtonLabel.Value = buttonLabel;
        dialog.Button.Bind(dialog.Hide);
        return dialog;
    }

    public void Hide()
    {
        // Lets a caller that kept the returned dialog call this again after the button has closed
        // it.
        if (this.Exists()) Object.Destroy();
    }
}
