/*
 * Edits one string at a caret while this field is the typist, a static that all fields share. Step
 * takes or gives up the keyboard according to the selection, then applies the typed text and the
 * keys; LateStep carries the result to the label, caret and placeholder. Typed changes pass
 * through Replace and the Value setter, which raises Changed.
 */
using System.Globalization;
using System.Text;

namespace Orlwyn.Platform.Ui;

/// <summary>A control for typing one line. It takes the keyboard for as long as it is selected.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private static TextField? typist;
    /// <summary>
    /// Counts UTF-16 units into Value, from 0 to its length. The Value setter moves it to the end,
    /// so an edit has to place it afterwards.
    /// </summary>
    private int caretIndex;

    /// <summary>The text has changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Left-aligned and unwrapped, filling a masked parent in which it slides to show the caret.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Element? Caret { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    /// <summary>The only characters that can be typed; null for all that the fonts have.</summary>
    public string? Alphabet { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (value == field)
                return;
            (field, caretIndex) = (value, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    private int NextIndex => caretIndex + StringInfo.GetNextTextElementLength(Value.AsSpan(caretIndex));

    /// <summary>
    /// Steps by whole text elements: after "e" and a combining accent the caret is at 2 and this
    /// gives 0, so Backspace removes both. At the start it stays 0.
    /// </summary>
    private int PreviousIndex => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caretIndex);

    protected override void Press(Vector2 position)
    {
        var x = Placement.Of(Label.SceneObject).ToLocal(position).X;
        // The appended length allows a caret after the last character, and leaves MinBy a
        // candidate when the text is empty.
        caretIndex = StringInfo.ParseCombiningCharacters(Value).Append(Value.Length)
            .MinBy(index => MathF.Abs(WidthUpTo(index) - x));
    }

    protected override void Step()
    {
        SetTyping(Interface.Selected == this && IsUsable);
        if (typist == this)
            Edit();
    }

    protected override void LateStep()
    {
        Label.Value = Value;
        Placeholder?.Active = Value.Length == 0;
        Caret?.Get<Image>()?.Enabled = typist == this && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;

        var caretX = typist == this ? WidthUpTo(caretIndex) : 0;
        Caret?.Position = Caret.Position with { X = caretX };
        var line = Label.Require<Element>();
        var room = MathF.Max(0, line.FullSize.X - Label.FontSize / 2);
        var overflow = MathF.Max(0, WidthUpTo(Value.Length) - room);
        // Keeps the caret between 0 and room. With room 100, text width 250, caret at 180 and the
        // line at 0, the line moves to -80; the next clamp allows -150 to 0 and keeps it.
        var showingCaret = Math.Clamp(line.Position.X, -caretX, room - caretX);
        line.Position = line.Position with { X = Math.Clamp(showingCaret, -overflow, 0) };
    }

    protected override void OnDisable() => SetTyping(false);

    private void SetTyping(bool typing)
    {
        // A field that is not the typist returns here, so it cannot take the keyboard from another
        // that has just claimed it.
        if (typing == (typist == this))
            return;
        typist = typing ? this : null;
        Device.Host?.AcceptTyping(typing ? Interface.AreaOf(SceneObject) : null);
    }

    private void Edit()
    {
        if (Input.TypedText != "")
            Insert(Input.TypedText);
        if (Input.WasStruck(Key.Paste))
            Insert(Device.Host?.ClipboardText ?? "");
        if (Input.WasStruck(Key.Backspace))
            Replace(PreviousIndex, caretIndex, "");
        if (Input.WasStruck(Key.Delete))
            Replace(caretIndex, NextIndex, "");
        if (Input.WasStruck(Key.Left))
            caretIndex = PreviousIndex;
        if (Input.WasStruck(Key.Right))
            caretIndex = NextIndex;
        if (Input.WasStruck(Key.Home))
            caretIndex = 0;
        if (Input.WasStruck(Key.End))
            caretIndex = Value.Length;
        if (Input.WasPressed(Key.Enter))
            Interface.Selected = null;
    }

    private void Insert(string text)
    {
        var accepted = new StringBuilder();
        // Line breaks become spaces first, as the control character test below would drop them and
        // join the words.
        foreach (var character in text.ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (Value.Length + accepted.Length + character.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(character) && (Alphabet?.Contains(character.ToString()) ?? Fonts.Has(character)))
                accepted.Append(character.ToString());
        }
        Replace(caretIndex, caretIndex, accepted.ToString());
    }

    private void Replace(int from, int to, string text)
    {
        Value = Value[..from] + text + Value[to..];
        // Runs after Changed, whose handlers may have shortened Value, hence the limit. Inserting
        // "x" at 2 in "abcd" gives 3, where the setter had left 5.
        caretIndex = Math.Min(from + text.Length, Value.Length);
    }

    private float WidthUpTo(int index) => Label.Style.Measure(Value.AsSpan(0, index));
}
