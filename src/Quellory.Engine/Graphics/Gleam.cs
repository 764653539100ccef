namespace Quellory.Engine;

/// <summary>A band of light across an image, steered by two named floats of its material: its way from 0 to 1, and its opacity.</summary>
public sealed record Gleam(string PositionName, string StrengthName);
