namespace Orlwyn.Platform.Ui;

/// <summary>A control that shows one of several options, and all of them in a list when clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly List<SceneObject> items = [];

    /// <summary>Another option was chosen, by a click or by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    public Text? Caption { get; set; }

    /// <summary>A hidden button with a text, copied for each option. Its parent is the list.</summary>
    public SceneObject ItemTemplate { get; set; } = null!;

    /// <summary>The words shown for an option, where they are not the option itself.</summary>
    public Func<string, string>? Wording { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public string Chosen => Value >= 0 && Value < Options.Count ? Options[Value] : "";

    /// <summary>The open list's buttons, each named as its option; none while it is closed.</summary>
    public IReadOnlyList<SceneObject> Items => items;

    private SceneObject List => ItemTemplate.Parent!;

    protected override void Click()
    {
        if (List.Active)
            Close();
        else
            Open();
    }

    protected override void LateStep()
    {
        if (Input.WasPressed(Key.Pointer) && Pointer.Pressed?.IsWithin(SceneObject) != true)
            Close();
        Caption?.Value = Word(Chosen);
    }

    protected override void OnDisable() => Close();

    private string Word(string option) => Wording?.Invoke(option) ?? option;

    private void Open()
    {
        foreach (var (index, option) in Options.Index())
        {
            var item = ItemTemplate.Copy(List);
            (item.Name, item.Active) = (option, true);
            item.GetInFamily<Text>()!.Value = Word(option);
            item.Require<Button>().Clicked += () =>
            {
                Close();
                Interface.Selected = this;
                Value = index;
            };
            items.Add(item);
        }
        List.Active = true;
    }

    private void Close()
    {
        items.ForEach(static item => item.Destroy());
        items.Clear();
        List.Active = false;
    }
}
