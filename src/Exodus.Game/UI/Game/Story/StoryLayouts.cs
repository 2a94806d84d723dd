/*
 * Creates the object trees of the dialogue, choice and ending screens in code and hands back the
 * panel component of each. Every builder adds the panel early, then stores the texts, images and
 * containers in its fields and connects the buttons to its methods; the contents come later, when
 * the panel renders. The choice and ending screens are put together from the same helpers:
 * FullPage, UpPart, MiddlePart, DownPart and NextStageBtn. The parts' final vertical places come
 * from the panel's SetUpPartHeight, so that call follows the creation of all three.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Story;

/// <summary>Builds the dialogue player over the page and the two full-page story screens.</summary>
public static class StoryLayouts
{
    public const float PortraitSize = 300f;
    public const float SpeechHeight = 340f;
    public const float DialogueTitleHeight = 110f;
    public const float DownBtnWidth = 460f;
    public const int DownTipSize = 30;
    public const float EndingPictureWidth = 960f;
    public const float EndingPictureHeight = 540f;
    /// <summary>
    /// Must cover each index EndingTexts.PictureIndex can return, 0 to 5; an index beyond the
    /// loaded pictures shows only a plain box.
    /// </summary>
    public const int EndingPictureCount = 6;

    private static readonly Color Backdrop = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>The dialogue page over the whole game page: portrait, tag and speaker, the text (a touch shows all of
    /// it), the title, the answers and the two buttons. Its backdrop keeps touches from the page below.</summary>
    public static DialoguePanel BuildDialoguePanel(Transform pageCanvas)
    {
        var root = UiBuilder.Fill("DialoguePanel", pageCanvas);
        UiBuilder.Paint(root, Backdrop);
        var panel = root.AddComponent<DialoguePanel>();
        float m = Theme.Margin;
        var portrait = UiBuilder.Box("ShowImage", root.transform, TopLeft, new Vector2(m, -m), new Vector2(PortraitSize, PortraitSize));
        // The same colour stands in for a page without a portrait, and touches pass through the
        // image.
        panel.showImage = UiBuilder.Paint(portrait, Theme.ButtonColor, raycastTarget: false);
        panel.showImage.preserveAspect = true;
        // The texts start after the portrait with a margin on both sides of it. On the 1080 wide
        // layout that leaves 1080 − 300 − 3m for them.
        float besideX = m + PortraitSize + m;
        var besideSize = new Vector2(1080f - besideX - m, 90f);
        panel.dialogueTagText = UiBuilder.Label(UiBuilder.Box("DialogueTagText", root.transform, TopLeft, new Vector2(besideX, -m - 40f), besideSize),
            "", Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft);
        panel.speakerText = UiBuilder.Label(UiBuilder.Box("SpeakerText", root.transform, TopLeft, new Vector2(besideX, -m - 150f), besideSize),
            "", Theme.TitleSize, Theme.TextColor, TextAnchor.MiddleLeft);

        var speech = UiBuilder.Row("SpeakContent", root.transform, 2f * m + PortraitSize, SpeechHeight, m);
        // The whole speech box is the button, so a touch anywhere on it stops the typing and shows
        // the full text.
        var quickShow = speech.AddComponent<Button>();
        quickShow.targetGraphic = UiBuilder.Panel(speech);
        quickShow.onClick.AddListener(panel.OnClickQuickShowBtn);
        panel.speakContentText = UiBuilder.Label(UiBuilder.Fill("SpeakContentText", speech.transform, m), "", Theme.BodySize, Theme.TextColor,
            TextAnchor.UpperLeft);

        // The speech box starts at 2m + 300 and is 340 high; one more margin puts the title at 3m
        // + 640.
        float titleTop = 3f * m + PortraitSize + SpeechHeight;
        var title = UiBuilder.Row("MiddleTitle", root.transform, titleTop, DialogueTitleHeight, m);
        panel.middleTitle = UiBuilder.Label(title, "", Theme.TitleSize, Theme.Highlight);
        var rows = UiBuilder.Fill("OptionScrollView", root.transform);
        // The lower edge leaves room for the bottom buttons with a margin below and above them;
        // the upper edge is the bottom of the title, 3m + 750 from the top.
        rows.rectTransform!.offsetMin = new Vector2(m, 2f * m + Theme.ButtonHeight);
        rows.rectTransform.offsetMax = new Vector2(-m, -(titleTop + DialogueTitleHeight));
        panel.optionUIContent = OptionListLayout.Build(rows);

        var size = new Vector2(DownBtnWidth, Theme.ButtonHeight);
        // The listener is the panel's method, not the action itself. The method reads
        // leftDownBtnAction at the touch, so each page can replace the action without connecting
        // the button again. The caption is kept because SetDownBtn hides the button through the
        // caption's parent.
        UiBuilder.Button("LeftDownBtn", root.transform, Vector2.Zero, new Vector2(m, m), size, "", out panel.leftDownBtnText)
            .onClick.AddListener(panel.OnClickLeftDownBtn);
        // Mirrors the left button: anchored to the right corner, so its horizontal offset is
        // negative.
        UiBuilder.Button("RightDownBtn", root.transform, new Vector2(1f, 0f), new Vector2(-m, m), size, "", out panel.rightDownBtnText)
            .onClick.AddListener(panel.OnClickRightDownBtn);
        return panel;
    }

    /// <summary>The choice screen: the explanation above, the title, the rows with the save button after them, and next.</summary>
    public static ChoicePanel BuildChoicePanel(Transform pageCanvas)
    {
        var root = FullPage("ChoicePanel", pageCanvas);
        var panel = root.AddComponent<ChoicePanel>();
        panel.upPart = UpPart(root.transform, ChoicePanel.UpPartHeight);
        var description = UiBuilder.Fill("ChoiceDescription", panel.upPart.transform, Theme.Margin);
        UiBuilder.Panel(description);
        panel.choiceDescriptionText = UiBuilder.Label(UiBuilder.Fill("ChoiceDescriptionText", description.transform, Theme.Margin), "",
            Theme.SmallSize, Theme.TextColor, TextAnchor.UpperLeft);
        panel.middlePart = MiddlePart(root.transform, out panel.middleTitle);
        panel.downPart = DownPart(root.transform);
        panel.optionUIContent = OptionListLayout.Build(UiBuilder.Fill("OptionScrollView", panel.downPart.transform));
        // Its parent is the container of the option rows, not the lower part, so it belongs to the
        // list's content and moves with the rows.
        var save = UiBuilder.Button("SaveBtn", panel.optionUIContent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, Theme.ButtonHeight),
            "存档", out _);
        // States the button's height to the layout system, which reads preferred sizes and not the
        // size given above.
        save.gameObject.AddComponent<LayoutElement>().preferredHeight = Theme.ButtonHeight;
        save.onClick.AddListener(panel.OnClickSaveBtn);
        panel.saveButton = save.gameObject;
        // Starts hidden; the panel keeps the object so that it can be switched on later.
        panel.saveButton.SetActive(false);
        panel.nextStageBtn = NextStageBtn(root.transform, panel.OnClickNextStageBtn);
        panel.SetUpPartHeight(ChoicePanel.UpPartHeight);
        return panel;
    }

    /// <summary>The ending screen: tabs over the picture or the statistics, the closing sentence, the title, the rows
    /// above the reached-endings line, and next.</summary>
    public static EndingPanel BuildEndingPanel(Transform pageCanvas)
    {
        var root = FullPage("EndingPanel", pageCanvas);
        var panel = root.AddComponent<EndingPanel>();
        float m = Theme.Margin;
        panel.upPart = UpPart(root.transform, EndingPanel.UpPartHeight);
        var tabs = UiBuilder.Row("Tabs", panel.upPart.transform, 0f, Theme.ButtonHeight, m);
        panel.leftUpBtn = UpPartTabs.Build("LeftUpBtn", tabs.transform, 0f, panel.OnClickLeftUpBtn);
        panel.rightUpBtn = UpPartTabs.Build("RightUpBtn", tabs.transform, 1f, panel.OnClickRightUpBtn);
        // Shared by both tabs and exactly as high as the picture, so changing tabs does not move
        // the closing sentence below.
        var body = UiBuilder.Row("Body", panel.upPart.transform, Theme.ButtonHeight + Theme.Spacing, EndingPictureHeight, m);
        panel.endingInfoMationPanel = body;
        UiBuilder.Panel(body);
        panel.description1Text = Column("Description1Text", body.transform, 0f, 0.5f);
        panel.description2Text = Column("Description2Text", body.transform, 0.5f, 1f);
        // Added after the two columns, so it is drawn over them; the statistics tab only has to
        // hide it.
        var picture = UiBuilder.Centred("EndingImage", body.transform, new Vector2(EndingPictureWidth, EndingPictureHeight));
        panel.endingImage = UiBuilder.Paint(picture, Theme.ButtonColor, raycastTarget: false);
        panel.endingImage.preserveAspect = true;
        // Loaded in number order, so the position in the array equals the picture index. The panel
        // copes with an entry that is null.
        panel.endingSprites = Enumerable.Range(0, EndingPictureCount).Select(i => Resources.Load<Sprite>("Images/Ending/Ending" + i)).ToArray();
        // The tabs, the body and two gaps come first, and the sentence gets the rest of the 860:
        // 320 less the button height and two spacings. Larger buttons or gaps shrink it, so change
        // UpPartHeight along with them.
        float tipTop = Theme.ButtonHeight + 2f * Theme.Spacing + EndingPictureHeight;
        panel.tipText = UiBuilder.Label(UiBuilder.Row("TipText", panel.upPart.transform, tipTop, EndingPanel.UpPartHeight - tipTop, m), "",
            Theme.BodySize, Theme.TextColor);

        panel.middlePart = MiddlePart(root.transform, out panel.middleTitle);
        panel.downPart = DownPart(root.transform);
        // Built with no height on purpose: the panel's LateUpdate sets it once the height of the
        // reached-endings line is known.
        var rows = UiBuilder.Row("OptionScrollView", panel.downPart.transform, 0f, 0f, 0f);
        panel.optionScrollView = rows.rectTransform;
        panel.optionUIContent = OptionListLayout.Build(rows);
        var tip = UiBuilder.Box("DownTipContent", panel.downPart.transform, new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);
        var tipRect = tip.rectTransform!;
        // The anchors span the bottom edge of the lower part. With a size of zero the width is
        // then exactly the parent's, and the height is left to the fitter below.
        tipRect.anchorMin = Vector2.Zero;
        tipRect.anchorMax = new Vector2(1f, 0f);
        // LateUpdate subtracts this rectangle's height from the lower part, so it must be the
        // object that carries the fitter.
        panel.downTipContent = tipRect;
        panel.downTipText = UiBuilder.Label(tip, "", DownTipSize, Theme.DimText, TextAnchor.MiddleLeft);
        // The height follows the text, so a longer list of endings that wraps makes the line
        // taller and the rows' area smaller.
        tip.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        panel.nextStageBtn = NextStageBtn(root.transform, panel.OnClickNextStageBtn);
        // Comes last because it uses all three parts; until then the title band has no proper
        // place and the lower part still reaches to the top.
        panel.SetUpPartHeight(EndingPanel.UpPartHeight);
        return panel;
    }

    // A full-page screen leaves the page's header in view and covers the rest, touches included.
    public static GameObject FullPage(string name, Transform pageCanvas)
    {
        var root = UiBuilder.Fill(name, pageCanvas);
        // The paint sits on a child because the root fills the whole canvas, and painting the root
        // would cover the header too. It is created first, so the parts added later are drawn over
        // it.
        var backdrop = UiBuilder.Fill("Background", root.transform);
        backdrop.rectTransform!.offsetMax = new Vector2(0f, -FullPageParts.HeaderHeight);
        UiBuilder.Paint(backdrop, Backdrop);
        return root;
    }

    /// <summary>
    /// Starts directly under the header at full width. The height given here is set again by
    /// SetUpPartHeight, so both should use the same constant.
    /// </summary>
    public static RectTransform UpPart(Transform root, float height) =>
        UiBuilder.Row("UpPart", root, FullPageParts.HeaderHeight, height, 0f).rectTransform!;

    /// <summary>
    /// The vertical position of zero is provisional; FullPageParts.SetUpPartHeight moves the band
    /// under the upper part.
    /// </summary>
    public static RectTransform MiddlePart(Transform root, out Text? middleTitle)
    {
        var middle = UiBuilder.Box("MiddlePart", root, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f - 2f * Theme.Margin,
            FullPageParts.TitleBandHeight));
        var rect = middle.rectTransform!;
        // The layout gives the band's centre, so the pivot has to be the centre. With an upper
        // part of 860 the centre lies 260 + 860 + 70 = 1190 below the top, and the band covers
        // 1120 to 1260.
        rect.pivot = new Vector2(0.5f, 0.5f);
        middleTitle = UiBuilder.Label(middle, "", Theme.TitleSize, Theme.Highlight);
        return rect;
    }

    /// <summary>
    /// Sets the sides and the bottom, which stays above the stage bar. The top is left as it is,
    /// since SetUpPartHeight changes only that edge and keeps the side margin set here.
    /// </summary>
    public static RectTransform DownPart(Transform root)
    {
        var rect = UiBuilder.Fill("DownPart", root).rectTransform!;
        rect.offsetMin = new Vector2(Theme.Margin, FullPageParts.BottomHeight);
        rect.offsetMax = new Vector2(-Theme.Margin, rect.offsetMax.Y);
        return rect;
    }

    /// <summary>
    /// Places the button at the right end of the stage bar. The caller passes its panel's own
    /// handler, so both full-page screens share the look but not the action.
    /// </summary>
    public static Button NextStageBtn(Transform root, Action onClick)
    {
        // Centres the button in the bar: a bar of 200 and a button of 120 would leave 40 below and
        // above.
        float y = (GamePageLayout.StageBarHeight - Theme.ButtonHeight) / 2f;
        var button = UiBuilder.Button("NextStageBtn", root, new Vector2(1f, 0f), new Vector2(-Theme.Margin, y), new Vector2(DownBtnWidth,
            Theme.ButtonHeight), "下一步", out _);
        button.onClick.AddListener(onClick);
        return button;
    }


    /// <summary>
    /// The bounds are fractions of the parent's width: 0 to 0.5 is the left half, 0.5 to 1 the
    /// right.
    /// </summary>
    private static Text Column(string name, Transform parent, float from, float to)
    {
        var rect = UiBuilder.Fill(name, parent).rectTransform!;
        rect.anchorMin = new Vector2(from, 0f);
        rect.anchorMax = new Vector2(to, 1f);
        // The insets keep the text off the edges of its half, and the right one uses the spacing
        // instead of the margin.
        rect.offsetMin = new Vector2(Theme.Margin, Theme.Margin);
        rect.offsetMax = new Vector2(-Theme.Spacing, -Theme.Margin);
        return UiBuilder.Label(rect.gameObject, "", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);
    }
}
