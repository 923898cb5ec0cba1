namespace Orvanel.Runtime.Ui;

/// <summary>One letter of a text once its tags are read. Size and advance are in canvas units.</summary>
readonly record struct Letter(char Value, float Size, Color? Color, float Advance = 0);
