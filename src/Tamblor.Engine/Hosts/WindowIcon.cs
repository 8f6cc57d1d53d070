namespace Tamblor.Engine.Hosts;

/// <summary>A picture for the window's icon: its size and its pixels, four bytes (red, green, blue, alpha) each, row by row from the top.</summary>
public sealed record WindowIcon(int Width, int Height, byte[] Rgba);
