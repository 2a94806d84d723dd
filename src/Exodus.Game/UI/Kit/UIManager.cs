/*
 * Opens the game's shared dialogs, lists and tips and places them on screen. The Show methods for
 * dialogs and lists go through Open, which creates or reuses the canvas held in a field, and then
 * fill the component it returns. Floating widgets are placed at a target first and pushed inside
 * the screen by a coroutine once their size has settled. Tips take another path: ShowUpTip starts
 * AddUpTip, which waits for a slot in upTipPitSite, borrows an object from upTipPool, animates it
 * and gives both back.
 */
using System.Globalization;
using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The UI service every part of the game reports to the player through: tips, the standard dialogs,
/// the pop-up dialogue, the item tooltip, drop-down lists and the helpers that keep a floating widget on
/// screen. Each dialog canvas is made from its template on first use and reused afterwards.</summary>
public sealed class UIManager : Singleton<UIManager>, IPlayerNoticeView
{
    public const int TipSlots = 3;
    public const float TipLine = 800f;
    public const float TipGap = 25f;
    public const float TipSlideSeconds = 0.5f;
    public const float TipRiseSeconds = 0.3f;
    public const float TipMaxTextWidth = 960f;
    public const float SelectListDrop = 50f;
    public const float DescriptionLift = 57f;
    public const float ScreenMargin = 50f;

    public Canvas? mainCanvas;
    public Canvas? upTipCanvas;

    public GameObject? noticeDialogCanvas;
    public Prefab noticeDialogCanvasPrefab = NoticeDialogLayout.Prefab;
    public GameObject? confirmDialogCanvas;
    public Prefab confirmDialogCanvasPrefab = ConfirmDialogLayout.Prefab;
    public GameObject? adConfirmDialogCanvas;
    public Prefab adConfirmDialogCanvasPrefab = ConfirmDialogLayout.AdPrefab;
    public GameObject? popUpDialogueCanvas;
    public Prefab popUpDialogueCanvasPrefab = PopUpDialogueLayout.Prefab;
    public GameObject? itemInfoCanvas;
    public Prefab itemInfoCanvasPrefab = ItemInfoCanvasLayout.Prefab;
    public GameObject? selectListCanvas;
    public Prefab selectListCanvasPrefab = SelectListLayout.Prefab;
    public GameObject? mainSelectListCanvas;
    public Prefab mainSelectListCanvasPrefab = SelectListLayout.MainPrefab;
    public GameObject? descriptionDialogCanvas;
    public Prefab descriptionDialogCanvasPrefab = DescriptionDialogLayout.Prefab;

    /// <summary>
    /// Shared by the running AddUpTip coroutines; a slot taken here must be released, or later tips
    /// have one place fewer.
    /// </summary>
    public readonly PitSite upTipPitSite = new(TipSlots);
    public Prefab upTipPrefab = UpTipLayout.Prefab;
    public readonly List<GameObject> upTipPool = new();

    protected override void OnSingletonAwake()
    {
        Time.targetFrameRate = 60;
        // Makes this object the view that notices reach through IPlayerNoticeView; OnDestroy takes
        // it out again.
        GameViews.notice.Register(this);
    }

    protected override void OnDestroy()
    {
        GameViews.notice.Unregister(this);
        base.OnDestroy();
    }

    /// <summary>The screen frame all placement works in, in canvas units.</summary>
    public Vector2 MainCanvasSize => CanvasSize(mainCanvas);

    /// <summary>Shows a tip for the given seconds; the log keeps every tip the player was shown.</summary>
    public void ShowUpTip(string content, float timeToShow)
    {
        // The invariant culture keeps the decimal point the same in logs from every system
        // language.
        Debug.Log($"UIManager.ShowUpTip({content}, {timeToShow.ToString(CultureInfo.InvariantCulture)})");
        StartCoroutine(AddUpTip(content, timeToShow));
    }

    public void ShowNoticeDialog(string title, string content, string conformText = "我知道了", Action? onConfirm = null,
        bool isShowExitBtn = false, Action? onExit = null, TextAnchor textAnchor = TextAnchor.MiddleCenter)
    {
        // Every dialog is logged, so a log shows what the player was told.
        Debug.Log($"UIManager.ShowNoticeDialog({title}, {content})");
        Open<NoticeDialog>(ref noticeDialogCanvas, noticeDialogCanvasPrefab)
            .Init(title, content, conformText, onConfirm, isShowExitBtn, onExit, textAnchor);
    }

    /// <summary>
    /// The interface has no text anchor, so notices arriving through it use the default,
    /// MiddleCenter.
    /// </summary>
    void IPlayerNoticeView.ShowNoticeDialog(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn,
        Action? onExit) => ShowNoticeDialog(title, content, conformText, onConfirm, isShowExitBtn, onExit);

    public void ShowConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel)
    {
        Debug.Log($"UIManager.ShowConfirmDialog({title}, {description})");
        Open<ComfirmDialog>(ref confirmDialogCanvas, confirmDialogCanvasPrefab)
            .Init(title, description, conformText, onComfirm, cancelText, onCancel);
    }

    public void ShowAdConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel,
        string adText, Action? OnAdBtn)
    {
        Debug.Log($"UIManager.ShowAdConfirmDialog({title}, {description})");
        Open<AdComfirmDialog>(ref adConfirmDialogCanvas, adConfirmDialogCanvasPrefab)
            .Init(title, description, conformText, onComfirm, cancelText, onCancel, adText, OnAdBtn);
    }

    public void ShowPopUpDialogue(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm)
    {
        Debug.Log($"UIManager.ShowPopUpDialogue({title}, {upContent}, {downContent})");
        Open<PopUpDialogue>(ref popUpDialogueCanvas, popUpDialogueCanvasPrefab)
            .Init(title, upContent, downContent, speakerImgSrc, confirmContent, onConfirm);
    }

    public void ShowItemInfoDialog(RectTransform? targetRectTransform, float offsetY, string itemName, string buffText, string description)
    {
        var dialog = Open<ItemInfoCanvas>(ref itemInfoCanvas, itemInfoCanvasPrefab);
        // The canvas is reused, so opening it is not enough if its first two children were hidden
        // on their own; both are switched on again.
        dialog.transform.GetChild(0).gameObject.SetActive(true);
        dialog.transform.GetChild(1).gameObject.SetActive(true);
        dialog.RenderItemInfoDialog(itemName, buffText, description);
        if (targetRectTransform != null)
        {
            var target = targetRectTransform.position;
            dialog.AdjustDialogAndArrow(new Vector2(target.X, target.Y), offsetY, MainCanvasSize.Y);
            // Only the horizontal axis is corrected here; the vertical place stays as
            // AdjustDialogAndArrow left it.
            StartCoroutine(WaitThenAdjustRectTransformPosition(dialog.itemInfoDialog!, true, ScreenMargin, false, 0f));
        }
    }

    public void ShowMainSelectList(SelectItem mainSelectItem, List<SelectItem> selectItemList, RectTransform? targetRectTransform)
    {
        var canvas = Open<Canvas>(ref mainSelectListCanvas, mainSelectListCanvasPrefab);
        var list = canvas.GetComponentInChildren<MainSelectList>(true)!;
        list.gameObject.SetActive(true);
        if (targetRectTransform != null)
        {
            list.transform.position = targetRectTransform.position;
        }
        list.ShowMainSelectList(mainSelectItem, selectItemList);
    }

    public void ShowSelectList(List<SelectItem> selectItemList, RectTransform? targetRectTransform)
    {
        var canvas = Open<Canvas>(ref selectListCanvas, selectListCanvasPrefab);
        var list = canvas.GetComponentInChildren<SelectList>(true)!;
        // OnClickSelect hides the list object and not its canvas, so the list must be switched on
        // separately. The search above includes inactive objects for the same reason.
        list.gameObject.SetActive(true);
        list.transform.Find("ExitBackground")?.gameObject.SetActive(true);
        if (targetRectTransform != null)
        {
            list.transform.position = targetRectTransform.position - new Vector3(0f, SelectListDrop, 0f);
        }
        list.ShowSelectList(selectItemList);
    }

    public void ShowDescriptionDialog(string content, RectTransform? targetRectTransform, float offsetY, float dialogWidth)
    {
        var canvas = Open<Canvas>(ref descriptionDialogCanvas, descriptionDialogCanvasPrefab);
        // The template must keep this order: child 0 is the bubble and child 1 the arrow.
        var bubble = canvas.transform.GetChild(0).gameObject.rectTransform!;
        var arrow = canvas.transform.GetChild(1).gameObject.rectTransform!;
        bubble.gameObject.SetActive(true);
        arrow.gameObject.SetActive(true);
        if (targetRectTransform != null)
        {
            var target = targetRectTransform.position;
            var place = new Vector3(target.X, target.Y + offsetY + DescriptionLift, 0f);
            bubble.position = place;
            // Both start at the same point, but only the bubble is moved by the coroutine below,
            // so the arrow stays over the target near a screen edge.
            arrow.position = place;
        }
        var text = bubble.GetComponentInChildren<Text>(true)!;
        text.text = content;
        var adapter = text.GetComponent<TextAdapter>();
        // A width of 0 means fit the text. For a fixed width the adapter's horizontal sizing has
        // to be off, because its LateUpdate would replace the width set here with the preferred
        // one.
        if (dialogWidth != 0f)
        {
            var rt = text.rectTransform!;
            rt.sizeDelta = new Vector2(dialogWidth, rt.sizeDelta.Y);
            if (adapter != null)
            {
                adapter.horizontal = false;
            }
        }
        else if (adapter != null)
        {
            // Set again each time, since an earlier call with a fixed width may have switched it
            // off on this reused canvas.
            adapter.horizontal = true;
        }
        StartCoroutine(WaitThenAdjustRectTransformPosition(bubble, true, ScreenMargin, false, 0f));
    }

    public void HideDescriptionDialog() => descriptionDialogCanvas?.SetActive(false);

    /// <summary>Keeps a widget anchored at the screen's centre inside the screen, a margin from its edges;
    /// when it is wider than the room the right (top) edge wins.</summary>
    public void AdjustRectTransformPosition(RectTransform targetRectTransform, bool horzional, float offsetX, bool vertrical, float offsetY)
    {
        // Size and position are compared in the same canvas units, and the position is taken as
        // the widget's centre, so the pivot has to be central as well.
        var frame = MainCanvasSize;
        var size = targetRectTransform.rect.size;
        var position = targetRectTransform.anchoredPosition;
        if (horzional)
        {
            position.X = Clamp(position.X, size.X, frame.X, offsetX);
        }
        if (vertrical)
        {
            position.Y = Clamp(position.Y, size.Y, frame.Y, offsetY);
        }
        targetRectTransform.anchoredPosition = position;
    }

    public IEnumerator WaitThenAdjustRectTransformPosition(RectTransform targetRectTransform, bool horzional, float offsetX, bool vertrical,
        float offsetY)
    {
        // The text adapters resize in LateUpdate, after the content was set, so measuring at once
        // would give the old size. The wait lets them run, and the forced rebuild brings the
        // layout up to date before the position is corrected.
        yield return null;
        yield return null;
        LayoutRebuilder.ForceRebuildLayoutImmediate(targetRectTransform);
        AdjustRectTransformPosition(targetRectTransform, horzional, offsetX, vertrical, offsetY);
    }

    /// <summary>
    /// Coordinates run from -frame/2 to frame/2. With frame 1080, margin 50 and size 400 the centre
    /// may lie from -290 to 290, so 400 becomes 290. With size 1100 and centre 0 the first test
    /// gives 60 and the second -60, which puts the right edge at 490 and lets the left one overrun.
    /// </summary>
    private static float Clamp(float centre, float size, float frame, float margin)
    {
        if (centre - size / 2f < margin - frame / 2f)
        {
            centre = margin - frame / 2f + size / 2f;
        }
        if (centre + size / 2f > frame / 2f - margin)
        {
            centre = frame / 2f - margin - size / 2f;
        }
        return centre;
    }

    /// <summary>One tip: waits a frame, takes a free slot, slides in from the left, holds, rises and is recycled.
    /// It runs on unscaled time, so a paused or sped-up battle neither freezes nor rushes it.</summary>
    private IEnumerator AddUpTip(string content, float timeToShow)
    {
        yield return null;
        int slot;
        // A negative result means that no slot is free; the tip asks again every frame, so extra
        // tips wait instead of overlapping.
        while ((slot = upTipPitSite.OccupyAvailablePit()) < 0)
        {
            yield return null;
        }
        var tip = GetUpTip();
        var rect = tip.rectTransform!;
        var size = SizeTipText(tip, content);
        // Read after GetUpTip, because the first tip is what creates the canvas when none was
        // assigned.
        var frame = CanvasSize(upTipCanvas);
        // Slot 1 sits on TipLine and its neighbours one tip height plus the gap away: for a height
        // of 60, slot 2 is at 885 and slot 0 at 715.
        float y = TipLine + (size.Y + TipGap) * (slot - 1);
        // Just outside the left edge: with a canvas 1080 wide and a text 300 wide, the centre
        // starts at -690.
        var start = new Vector2(-frame.X / 2f - size.X / 2f, y);
        var held = new Vector2(0f, y);
        yield return Move(rect, start, held, TipSlideSeconds);
        for (float shown = 0f; shown < timeToShow; shown += Time.unscaledDeltaTime)
        {
            yield return null;
        }
        // Released before the rise, so a waiting tip can slide in while this one leaves.
        upTipPitSite.ReleasePit(slot);
        yield return Move(rect, held, new Vector2(0f, frame.Y / 2f), TipRiseSeconds);
        RecycleUpTip(tip);
    }

    private static IEnumerator Move(RectTransform rect, Vector2 from, Vector2 to, float seconds)
    {
        for (float t = 0f; t < seconds; t += Time.unscaledDeltaTime)
        {
            rect.anchoredPosition = from + Math.Clamp(t / seconds, 0f, 1f) * (to - from);
            yield return null;
        }
        // The loop can end short of the target, so the exact end is written here; a duration of 0
        // jumps straight to it.
        rect.anchoredPosition = to;
    }

    private static Vector2 SizeTipText(GameObject tip, string content)
    {
        var text = tip.GetComponentInChildren<Text>(true)!;
        text.text = content;
        var rt = text.rectTransform!;
        float width = Math.Min(text.preferredWidth, TipMaxTextWidth);
        // The capped width is applied before the height is read, so that the height is measured
        // for the lines as they will wrap. A preferred width of 1500 becomes 960 and the text
        // grows downwards instead.
        rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
        float height = text.preferredHeight;
        rt.sizeDelta = new Vector2(width, height);
        return new Vector2(width, height);
    }

    /// <summary>
    /// Takes an inactive tip, or makes one when all are in use, and activates it before returning
    /// so that no other coroutine picks it too. The caller hands it back through RecycleUpTip.
    /// </summary>
    public GameObject GetUpTip()
    {
        for (int i = upTipPool.Count - 1; i >= 0; i--)
        {
            if (!upTipPool[i].activeSelf)
            {
                upTipPool[i].SetActive(true);
                return upTipPool[i];
            }
        }
        var tip = Instantiate(upTipPrefab, TipParent());
        upTipPool.Add(tip);
        tip.SetActive(true);
        return tip;
    }

    public void RecycleUpTip(GameObject tip)
    {
        // Being inactive is what marks the tip as free for GetUpTip; it never leaves the pool
        // list.
        tip.SetActive(false);
        tip.transform.SetParent(TipParent(), false);
    }

    private Transform TipParent()
    {
        if (upTipCanvas == null)
        {
            upTipCanvas = UiBuilder.Canvas("UpTipCanvas", Theme.TipOrder).GetComponent<Canvas>();
        }
        return upTipCanvas!.transform;
    }

    /// <summary>
    /// Without a canvas rectangle the screen's width and height stand in for the size.
    /// </summary>
    private static Vector2 CanvasSize(Canvas? canvas) =>
        canvas?.rectTransform is { } rt ? rt.rect.size : new Vector2(Screen.width, Screen.height);

    /// <summary>
    /// Each kind of dialog has one canvas, so opening it while it is showing replaces its content
    /// and does not stack a second one. The field is passed by ref to keep the new instance, a
    /// destroyed canvas is made again, and T must sit on the template's root object or the call
    /// throws.
    /// </summary>
    private static T Open<T>(ref GameObject? canvas, Prefab prefab) where T : class
    {
        if (canvas == null || canvas.IsDestroyed)
        {
            canvas = Instantiate(prefab);
        }
        canvas.SetActive(true);
        return canvas.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{prefab.Name}' has no {typeof(T).Name}.");
    }
}
