namespace Orvanel.Runtime.Ui;

/// <summary>A run of vertices that share a picture and a clip rectangle, in whole window pixels from the bottom left.</summary>
public readonly record struct UiBatch(Picture Picture, int First, int Count, Box Clip);
