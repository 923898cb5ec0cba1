namespace Orvanel.Runtime.Ui;

/// <summary>Everything besides the words that decides how a text is set.</summary>
readonly record struct TextStyle(IFont? Font, float Size, bool Wrap, bool Capitals, float LetterSpacing, float LineHeight);
