/*
 * Gives the item drawings one shared palette, so the same material looks alike in whichever
 * picture uses it. The values are plain SKColor structs, fixed at type initialisation; they own
 * nothing that needs disposing, and callers turn them into paints.
 */
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Items;

/// <summary>The natural colours of what items are made of; the quality colour only lights them.</summary>
public static class Materials
{
    public static readonly SKColor Paper = new(0xE6, 0xD6, 0xAE);
    public static readonly SKColor Ink = new(0x5A, 0x40, 0x2A);
    public static readonly SKColor Wood = new(0x8A, 0x5A, 0x34);
    public static readonly SKColor Leather = new(0x7A, 0x34, 0x28);
    public static readonly SKColor Steel = new(0x9A, 0xA8, 0xB8);
    public static readonly SKColor DarkSteel = new(0x46, 0x50, 0x5E);
    public static readonly SKColor Rust = new(0xA0, 0x58, 0x30);
    public static readonly SKColor Brass = new(0xD8, 0xA8, 0x48);
    /// <summary>
    /// The fourth argument is alpha: 0x90 is 144 of 255, about 56 percent, so shapes drawn
    /// beforehand stay visible through it.
    /// </summary>
    public static readonly SKColor Glass = new(0xC8, 0xEC, 0xFF, 0x90);
    public static readonly SKColor Leaf = new(0x4C, 0xB0, 0x50);
    public static readonly SKColor Soil = new(0x6A, 0x48, 0x30);
    public static readonly SKColor Rock = new(0x6E, 0x66, 0x60);
    public static readonly SKColor Fire = new(0xFF, 0x8A, 0x30);
    public static readonly SKColor Blueprint = new(0x1E, 0x4E, 0x9A);
    public static readonly SKColor Toxic = new(0x9A, 0xE0, 0x3A);
}
