/*
 * Edits one line of text kept in textValue, with caret as an index into it. Selection or
 * ActivateInputField starts an edit by setting isFocused; while it is set, Update polls the
 * editing keys and typed text, and LateUpdate blinks the caret. Insert and Remove change the text
 * and then call Changed, which refreshes the label and tells listeners. An edit ends through
 * Submit or DeactivateInputField, and both clear isFocused before raising events, so a deselect
 * that follows does not end the edit twice.
 */
using System.Text;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A single-line text box. A press focuses it and places the caret; while focused it takes the
/// frame's typed text (committed IME text included) and the editing keys: Backspace, Delete, the
/// arrows, Home and End; Return submits and ends the edit, and so does a press elsewhere. The text
/// component shows the text as typed, never as rich text.</summary>
public class InputField : Selectable, IPointerClickHandler
{
    public sealed class OnChangeEvent : UnityEvent<string>
    {
    }

    public sealed class SubmitEvent : UnityEvent<string>
    {
    }

    private string textValue = "";
    private Text? textComponentValue;
    private Graphic? placeholderValue;
    /// <summary>
    /// A UTF-16 index from 0 to textValue.Length that must not split a surrogate pair. Move it
    /// through caretPosition, which keeps both rules.
    /// </summary>
    private int caret;
    /// <summary>
    /// Unscaled time of the last caret move. Restarting the blink there keeps the caret visible
    /// while it is being moved.
    /// </summary>
    private float blinkStart;
    /// <summary>
    /// Made by ShowCaret the first time the caret has to be drawn, then reused and merely switched
    /// on and off.
    /// </summary>
    private Image? caretImage;

    public OnChangeEvent onValueChanged { get; set; } = new();

    /// <summary>Sent with the text whenever editing ends (Return, or focus lost).</summary>
    public SubmitEvent onEndEdit { get; set; } = new();

    /// <summary>Sent with the text when Return ends the edit, before onEndEdit.</summary>
    public SubmitEvent onSubmit { get; set; } = new();

    /// <summary>Most characters the text may hold; 0 means no limit.</summary>
    public int characterLimit { get; set; }

    public Color caretColor { get; set; } = new(50, 50, 50, 255);

    /// <summary>Caret width in canvas units.</summary>
    public int caretWidth { get; set; } = 3;

    /// <summary>Caret blinks per second.</summary>
    public float caretBlinkRate { get; set; } = 0.85f;

    public bool isFocused { get; private set; }

    public Text? textComponent
    {
        get => textComponentValue;
        set
        {
            textComponentValue = value;
            if (value != null)
            {
                // What the player types is shown as typed, never read as tags.
                value.supportRichText = false;
            }
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder
    {
        get => placeholderValue;
        set
        {
            placeholderValue = value;
            UpdateLabel();
        }
    }

    public string text
    {
        get => textValue;
        set => SetText(value, notify: true);
    }

    /// <summary>
    /// Cleans and cuts the input just as the text setter does, but raises no onValueChanged.
    /// </summary>
    public void SetTextWithoutNotify(string input) => SetText(input, notify: false);

    /// <summary>Caret index between characters, 0 before the first.</summary>
    public int caretPosition
    {
        get => caret;
        set
        {
            // Out-of-range values are clamped, so callers may pass -1 or one past the end. In a
            // text of "a" plus a surrogate pair (length 3), asking for 2 gives 1.
            caret = SnapToCharacter(Math.Clamp(value, 0, textValue.Length));
            blinkStart = Time.unscaledTime;
        }
    }

    public void ActivateInputField()
    {
        // OnSelect calls this method too, so isFocused is set before the selection is changed
        // below and a nested call returns here.
        if (!IsActive() || !IsInteractable() || isFocused)
        {
            return;
        }
        isFocused = true;
        caretPosition = textValue.Length;
        if (EventSystem.current.currentSelectedGameObject != gameObject)
        {
            EventSystem.current.SetSelectedGameObject(gameObject);
        }
    }

    public void DeactivateInputField()
    {
        if (!isFocused)
        {
            return;
        }
        // Cleared before the event, so a listener that deselects or disables the field comes back
        // to the early return and onEndEdit is not sent again.
        isFocused = false;
        ShowCaret(false);
        onEndEdit.Invoke(textValue);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Tested after the base call: if the press has just focused the field, the caret that
        // activation put at the end is moved to the pressed place.
        if (isFocused && textComponentValue?.rectTransform is { } rt)
        {
            RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, eventData.position, eventData.pressEventCamera, out var local);
            caretPosition = CaretIndexAt(local.X);
        }
    }

    // Clicks are taken so that a tap on the field does not reach a handler behind it.
    public void OnPointerClick(PointerEventData eventData)
    {
    }

    protected override void OnDisable()
    {
        // Disabling the field in the middle of an edit still sends onEndEdit.
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!isFocused)
        {
            return;
        }
        // The field may lose its interactable state during an edit. If the deselect already ended
        // the edit, the second call does nothing.
        if (!IsInteractable())
        {
            EventSystem.current.SetSelectedGameObject(null);
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Backspace) && caret > 0)
        {
            // Steps back over a whole character: with the caret at 3 behind a surrogate pair, 2
            // snaps to 1 and two units are removed.
            int from = SnapToCharacter(caret - 1);
            Remove(from, caret - from);
        }
        if (Input.GetKeyDown(KeyCode.Delete) && caret < textValue.Length)
        {
            Remove(caret, CharacterLength(caret));
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            caretPosition = caret - 1;
        }
        if (Input.GetKeyDown(KeyCode.RightArrow))
        {
            // Adds the full character length, since a step of 1 into a surrogate pair would snap
            // back and the caret would be stuck.
            caretPosition = caret + CharacterLength(caret);
        }
        if (Input.GetKeyDown(KeyCode.Home))
        {
            caretPosition = 0;
        }
        if (Input.GetKeyDown(KeyCode.End))
        {
            caretPosition = textValue.Length;
        }
        // Runs before the Return check, so characters typed in the same frame are part of the
        // submitted text.
        Insert(Input.inputString);
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            Submit();
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!isFocused)
        {
            return;
        }
        // At 0.85 blinks per second the period is about 1.18 s and the caret shows for the first
        // 0.59 s of it. A rate of 0 or less gives a steady caret.
        float period = caretBlinkRate > 0f ? 1f / caretBlinkRate : 0f;
        bool on = period == 0f || (Time.unscaledTime - blinkStart) % period < period / 2f;
        ShowCaret(on);
    }

    private void Submit()
    {
        isFocused = false;
        ShowCaret(false);
        onSubmit.Invoke(textValue);
        onEndEdit.Invoke(textValue);
        // A listener may have selected another object by now; that selection is left alone.
        if (EventSystem.current.currentSelectedGameObject == gameObject)
        {
            EventSystem.current.SetSelectedGameObject(null);
        }
    }

    private void Insert(string typed)
    {
        // Going by runes keeps surrogate pairs whole. Control characters, such as those sent by
        // Backspace or Return, are skipped.
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
            {
                continue;
            }
            var s = rune.ToString();
            // The limit counts UTF-16 units: with a limit of 5 and 4 units present, a surrogate
            // pair would make 6, so it and the rest of the typed text are dropped.
            if (characterLimit > 0 && textValue.Length + s.Length > characterLimit)
            {
                break;
            }
            // The text must grow before the caret moves, because caretPosition clamps to the
            // current length.
            textValue = textValue.Insert(caret, s);
            caretPosition = caret + s.Length;
            Changed();
        }
    }

    private void Remove(int start, int count)
    {
        // Start and count are not checked here; callers pass a range inside the text that covers a
        // whole character.
        textValue = textValue.Remove(start, count);
        caretPosition = start;
        Changed();
    }

    private void SetText(string? input, bool notify)
    {
        var value = (input ?? "").Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal)
            .Replace("\t", "", StringComparison.Ordinal);
        if (characterLimit > 0 && value.Length > characterLimit)
        {
            int cut = characterLimit;
            // A cut between the halves of a surrogate pair would leave a broken character, so the
            // text ends one unit earlier.
            if (char.IsHighSurrogate(value[cut - 1]))
            {
                cut--;
            }
            value = value[..cut];
        }
        // Compared after cleaning, so setting "ab" plus a line break over "ab" changes nothing and
        // raises no event.
        if (value == textValue)
        {
            return;
        }
        textValue = value;
        // Goes through the property because the old index may fall inside a surrogate pair of the
        // new text.
        caretPosition = Math.Min(caret, textValue.Length);
        UpdateLabel();
        if (notify)
        {
            onValueChanged.Invoke(textValue);
        }
    }

    private void Changed()
    {
        UpdateLabel();
        onValueChanged.Invoke(textValue);
    }

    private void UpdateLabel()
    {
        if (textComponentValue != null)
        {
            textComponentValue.text = textValue;
        }
        if (placeholderValue != null)
        {
            placeholderValue.enabled = textValue.Length == 0;
        }
    }

    // The caret never stands inside a surrogate pair.
    private int SnapToCharacter(int index) =>
        index > 0 && index < textValue.Length && char.IsLowSurrogate(textValue[index]) && char.IsHighSurrogate(textValue[index - 1])
            ? index - 1 : index;

    private int CharacterLength(int index) =>
        index < textValue.Length - 1 && char.IsHighSurrogate(textValue[index]) && char.IsLowSurrogate(textValue[index + 1]) ? 2 : 1;

    /// <summary>The caret's x in the text component's space before the character at the index.</summary>
    private float CaretX(int index)
    {
        var label = textComponentValue!;
        var rect = label.rectTransform!.rect;
        float lineWidth = Advance(textValue.Length);
        int column = (int)label.alignment % 3;
        return rect.xMin + (rect.width - lineWidth) * column * 0.5f + Advance(index);
    }

    private float Advance(int count)
    {
        float width = 0f;
        // The count must fall on a character boundary, or half a surrogate pair would be measured
        // as a replacement character.
        foreach (var rune in textValue[..count].EnumerateRunes())
        {
            width += FontLibrary.Advance(rune.Value, textComponentValue!.fontSize);
        }
        return width;
    }

    private int CaretIndexAt(float x)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        // Includes the index after the last character, so a press beyond the line's end puts the
        // caret there. On a tie the earlier index wins.
        for (int i = 0; i <= textValue.Length; i += i < textValue.Length ? CharacterLength(i) : 1)
        {
            float d = MathF.Abs(CaretX(i) - x);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    private void ShowCaret(bool on)
    {
        if (!on)
        {
            caretImage?.gameObject.SetActive(false);
            return;
        }
        var label = textComponentValue;
        if (label?.rectTransform is not { } labelRect)
        {
            return;
        }
        caretImage ??= MakeCaret(labelRect);
        var rect = labelRect.rect;
        float height = FontLibrary.LineHeight(label.fontSize);
        int row = (int)label.alignment / 3;
        float top = rect.yMax - (rect.height - height) * row * 0.5f;
        var rt = caretImage.rectTransform!;
        // CaretX and top are relative to the label's pivot, while the caret is anchored at the
        // label's lower-left corner, hence the subtraction of xMin and yMin.
        rt.anchoredPosition = new Vector2(CaretX(caret) - rect.xMin, top - height - rect.yMin);
        rt.sizeDelta = new Vector2(caretWidth, height);
        caretImage.color = caretColor;
        caretImage.gameObject.SetActive(true);
    }

    private static Image MakeCaret(RectTransform labelRect)
    {
        var go = new GameObject("Caret", typeof(RectTransform));
        go.transform.SetParent(labelRect, false);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        var image = go.AddComponent<Image>();
        // Keeps the caret from catching presses meant for the field.
        image.raycastTarget = false;
        return image;
    }
}
