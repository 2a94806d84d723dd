/*
 * Checks that hover events follow changes to the scene while the pointer stays still. The
 * constructor stacks two equal boxes under a fixed point and steps frames until the upper one is
 * entered. Each test then changes one property, steps the host without moving the pointer, and
 * expects an exit from the old object followed by an enter on the new one.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Events;

/// <summary>A pointer at rest sees every change that moves what lies under it, though no object appears or goes:
/// a move, a resize, a turn, a flag that stops hits, a new order.</summary>
public sealed class RestingPointerChangeTests : IDisposable
{
    /// <summary>
    /// The centre of both boxes, which span 100 to 300 on each axis.
    /// </summary>
    private static readonly Vector2 Point = new(200, 200);

    private readonly HeadlessHost host = new();
    private readonly GameObject page;
    private readonly GameObject over;

    public RestingPointerChangeTests()
    {
        EventLog.Entries.Clear();
        page = UiScene.Canvas("Page");
        UiScene.ImageBox("Under", page, 100, 100, 200, 200).AddComponent<HoverProbe>();
        over = UiScene.ImageBox("Over", page, 100, 100, 200, 200);
        over.AddComponent<HoverProbe>();
        // Added up front, so the group case changes only a flag and adds no component while the
        // pointer rests.
        over.AddComponent<CanvasGroup>();
        host.PointerMove(Point);
        // Handles the move before a test begins, so the log holds just "Over:enter". Under is
        // covered and gets nothing.
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("slide")]
    [InlineData("shrink")]
    [InlineData("scale")]
    [InlineData("turn")]
    [InlineData("no target")]
    [InlineData("image off")]
    [InlineData("group lets through")]
    [InlineData("first sibling")]
    public void WhatCoveredTheRestingPointerStopsCoveringIt(string change)
    {
        Assert.Equal(new[] { "Over:enter" }, EventLog.Entries);
        EventLog.Entries.Clear();
        var rt = over.rectTransform!;
        switch (change)
        {
            case "slide":
                rt.anchoredPosition = new Vector2(600, 600);
                break;
            case "shrink":
                rt.sizeDelta = new Vector2(10, 10);
                break;
            case "scale":
                rt.localScale = new Vector3(0.1f, 0.1f, 1f);
                break;
            case "turn":
                // A half turn uncovers the point only because the pivot is not at the box's
                // centre: Over swings to the other side of it. Shrinking and scaling likewise draw
                // the box towards the pivot and off the point.
                rt.localEulerAngles = new Vector3(0, 0, 180);
                break;
            case "no target":
                over.GetComponent<Image>()!.raycastTarget = false;
                break;
            case "image off":
                over.GetComponent<Image>()!.enabled = false;
                break;
            case "group lets through":
                over.GetComponent<CanvasGroup>()!.blocksRaycasts = false;
                break;
            case "first sibling":
                rt.SetAsFirstSibling();
                break;
        }

        host.Frame();
        // A second frame with nothing changed must add no entry, so the exit and enter are sent
        // once and not repeated.
        host.Frame();

        Assert.Equal(new[] { "Over:exit", "Under:enter" }, EventLog.Entries);
    }

    [Fact]
    public void ACanvasSortedBelowThePageUncoversIt()
    {
        var dialogs = UiScene.Canvas("Dialogs", sortingOrder: 30);
        UiScene.ImageBox("Shade", dialogs, 0, 0, 1080, 1920).AddComponent<HoverProbe>();
        host.Frame();
        // Drops the entries made when Shade slid in over the page, so that only the effect of the
        // new sort order is compared.
        EventLog.Entries.Clear();

        dialogs.GetComponent<Canvas>()!.sortingOrder = -1;
        host.Frame();

        Assert.Equal(new[] { "Shade:exit", "Over:enter" }, EventLog.Entries);
    }
}
