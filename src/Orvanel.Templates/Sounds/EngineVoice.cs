namespace Orvanel.Templates.Sounds;

/// <summary>What a locomotive sounds like; part of its description.</summary>
/// <param name="Diesel">A beating engine instead of whining motors.</param>
/// <param name="Hertz">Firings per second of a diesel, or the whine of the motors.</param>
/// <param name="HornLow">The horn's two notes, in hertz.</param>
public sealed record EngineVoice(bool Diesel, float Hertz, float HornLow, float HornHigh) : ISharedAsset;
