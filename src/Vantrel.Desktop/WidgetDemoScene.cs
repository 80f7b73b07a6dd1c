/*
 * Builds one panel of sample widgets at fixed positions and keeps a text line in step with their
 * values. Create makes the panel, runs the three Add methods and then writes the first status;
 * Build does the same on a new canvas. The listeners don't pass values on: they call ShowStatus,
 * which reads the widgets again and rewrites the whole line. ShowStatus can therefore be called at
 * any time, and it does nothing until the widgets it reads exist.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop;

/// <summary>
/// Every widget of the toolkit on one panel, wired to a status line that shows their values: toggles in a group,
/// a slider, a scroll bar, a dropdown, input fields, a scroll view filled by a vertical layout group, a grid, a
/// rich-text label with links and the two charts.
/// </summary>
public sealed class WidgetDemoScene
{
    /// <summary>
    /// Used by Build alone, so Create leaves the clear colour of a host page as it is.
    /// </summary>
    private static readonly Color Background = new(0.14f, 0.16f, 0.2f);

    /// <summary>
    /// Private because a new object still has null widgets; Create is the way to get a filled one.
    /// </summary>
    private WidgetDemoScene(GameObject root) => Root = root;

    public GameObject Root { get; }

    /// <summary>
    /// In the order Easy, Normal, Hard, Sound; the last is not in Group.
    /// </summary>
    public List<Toggle> Toggles { get; } = new();

    /// <summary>
    /// This and the other widget properties start as null and are set by the Add methods before
    /// Create returns, so a caller of Create gets them filled.
    /// </summary>
    public ToggleGroup Group { get; private set; } = null!;

    public Slider Slider { get; private set; } = null!;

    public Scrollbar Scrollbar { get; private set; } = null!;

    public Dropdown Dropdown { get; private set; } = null!;

    public InputField NameField { get; private set; } = null!;

    public InputField NumberField { get; private set; } = null!;

    public InputField NotesField { get; private set; } = null!;

    public ScrollRect ScrollView { get; private set; } = null!;

    public GridLayoutGroup Grid { get; private set; } = null!;

    public RichTextLabel RichText { get; private set; } = null!;

    public RadarPolygon Radar { get; private set; } = null!;

    public LineChart Chart { get; private set; } = null!;

    public Label Status { get; private set; } = null!;

    /// <summary>The last link clicked in the rich text, or null.</summary>
    public string? ClickedLink { get; private set; }

    /// <summary>A canvas of its own with an event system (when the world has none) and the widgets on it.</summary>
    public static void Build(World world)
    {
        // The demo object that Create returns is not kept here; the listeners on the widgets hold
        // the reference to it.
        world.ClearColor = Background;
        var canvas = UiBuilder.CreateCanvas("Widget Demo Canvas");
        if (EventSystem.Current == null)
        {
            UiBuilder.CreateEventSystem();
        }
        Create(canvas.GameObject);
    }

    /// <summary>Builds the widgets in a full-size panel under a parent (a canvas or a page of another demo).</summary>
    public static WidgetDemoScene Create(GameObject parent)
    {
        var panel = UiBuilder.CreateChild(parent, "Widget Demo").Stretch();
        var demo = new WidgetDemoScene(panel.GameObject);
        demo.AddControls(panel.GameObject);
        demo.AddLists(panel.GameObject);
        demo.AddTextAndCharts(panel.GameObject);
        // The starting values were set without a listener being told, so the first text has to be
        // asked for.
        demo.ShowStatus();
        return demo;
    }

    /// <summary>
    /// Takes x and y as distances right and down from the parent's upper left corner and negates y,
    /// because the layout's y axis points up: 40, 120 becomes the position (40, -120). The
    /// component's object must have a RectTransform, or the cast throws.
    /// </summary>
    private static RectTransform At(Component component, float x, float y, Vector2 size) =>
        ((RectTransform)component.Transform).Place(new Vector2(0f, 1f), new Vector2(x, -y), size);

    /// <summary>
    /// Adds a small heading, measured from the upper left corner as in At. It is no raycast target,
    /// so it doesn't catch the pointer over a widget it overlaps.
    /// </summary>
    private static Label Caption(GameObject parent, string text, float x, float y, float width = 260f)
    {
        var rect = UiBuilder.CreateChild(parent, "Caption " + text);
        rect.Place(new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, 20f));
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 13f;
        label.Color = new Color(0.75f, 0.8f, 0.9f);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Builds the left column and the status line. Status is assigned only after the controls that
    /// ShowStatus reads, which is what lets its null check stand for them all.
    /// </summary>
    private void AddControls(GameObject panel)
    {
        Caption(panel, "Toggles (one of three) and a free toggle", 40, 30);
        Group = panel.AddComponent<ToggleGroup>();
        foreach (var (name, index) in new[] { "Easy", "Normal", "Hard" }.Select((n, i) => (n, i)))
        {
            var toggle = WidgetFactory.CreateToggle(panel, "Toggle " + name, name);
            // A step of 90 for a width of 85 puts the toggles at x 40, 130 and 220 with gaps of 5.
            At(toggle, 40 + index * 90, 55, new Vector2(85, 24));
            WhiteLabel(toggle.GameObject);
            // Normal starts on. The state is set before the toggle joins the group and gets its
            // listener, so building the row raises no status update.
            toggle.SetIsOnWithoutNotify(index == 1);
            toggle.Group = Group;
            toggle.OnValueChanged.AddListener(_ => ShowStatus());
            Toggles.Add(toggle);
        }
        // Never given the group, so it switches independently of the three levels; x 310 is the
        // next place in the row.
        var free = WidgetFactory.CreateToggle(panel, "Toggle Sound", "Sound");
        At(free, 310, 55, new Vector2(90, 24));
        WhiteLabel(free.GameObject);
        free.OnValueChanged.AddListener(_ => ShowStatus());
        Toggles.Add(free);

        Caption(panel, "Slider 0..10, whole numbers", 40, 95);
        Slider = WidgetFactory.CreateSlider(panel, "Slider");
        At(Slider, 40, 120, new Vector2(300, 20));
        Slider.MaxValue = 10f;
        Slider.WholeNumbers = true;
        // Comes after the limit and the whole-number rule, so that 3 is set under the slider's
        // final settings.
        Slider.SetValueWithoutNotify(3f);
        Slider.OnValueChanged.AddListener(_ => ShowStatus());

        Caption(panel, "Scroll bar, 5 steps", 40, 155);
        Scrollbar = WidgetFactory.CreateScrollbar(panel, "Scrollbar", SlideDirection.LeftToRight);
        At(Scrollbar, 40, 180, new Vector2(300, 18));
        Scrollbar.Size = 0.25f;
        Scrollbar.NumberOfSteps = 5;
        Scrollbar.OnValueChanged.AddListener(_ => ShowStatus());

        Caption(panel, "Dropdown", 40, 215);
        Dropdown = WidgetFactory.CreateDropdown(panel, "Dropdown", ["Attack", "Balanced", "Defence", "Counter", "进攻 (CJK)"]);
        At(Dropdown, 40, 240, new Vector2(220, 28));
        Dropdown.OnValueChanged.AddListener(_ => ShowStatus());

        Caption(panel, "Input: name, number (limit 6), notes", 40, 285);
        NameField = WidgetFactory.CreateInputField(panel, "Name Field", "Manager name...");
        At(NameField, 40, 310, new Vector2(300, 30));
        NameField.ContentType = InputContentType.Name;
        NameField.CharacterLimit = 16;
        NumberField = WidgetFactory.CreateInputField(panel, "Number Field", "Amount");
        At(NumberField, 40, 350, new Vector2(140, 30));
        NumberField.ContentType = InputContentType.IntegerNumber;
        NumberField.CharacterLimit = 6;
        NotesField = WidgetFactory.CreateInputField(panel, "Notes Field", "Notes (several lines)...", multiLine: true);
        At(NotesField, 40, 390, new Vector2(300, 90));
        foreach (var field in new[] { NameField, NumberField, NotesField })
        {
            field.OnValueChanged.AddListener(_ => ShowStatus());
        }

        var status = UiBuilder.CreateChild(panel, "Status");
        // Anchored to the lower left corner, unlike the other widgets, so here a positive y moves
        // it up.
        status.Place(new Vector2(0f, 0f), new Vector2(40f, 20f), new Vector2(1200f, 60f));
        Status = status.GameObject.AddComponent<Label>();
        Status.FontSize = 14f;
        Status.Color = new Color(0.95f, 0.85f, 0.5f);
        Status.Alignment = TextAnchor.LowerLeft;
        // The line repeats what the user types; with markup off, a name such as <b>x shows as
        // typed and can't restyle the rest.
        Status.RichText = false;
        Status.RaycastTarget = false;
    }

    /// <summary>
    /// Builds the middle column. Once ScrollView is assigned, with Status already there, ShowStatus
    /// begins to write.
    /// </summary>
    private void AddLists(GameObject panel)
    {
        Caption(panel, "Scroll view (elastic) with a vertical layout", 420, 30, 320);
        ScrollView = WidgetFactory.CreateScrollView(panel, "Scroll View", new Vector2(300, 260));
        At(ScrollView, 420, 55, new Vector2(300, 260));
        var content = ScrollView.Content!;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(6, 6, 6, 6);
        column.Spacing = 4f;
        column.ChildControlWidth = true;
        // The layout sets the height of each row from its LayoutElement, and with forced expansion
        // off the rows keep their 26 instead of sharing out spare space.
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = false;
        // Makes the content as tall as its rows, which gives the view something to scroll: 30 rows
        // of 26, 29 gaps of 4 and 12 of padding make 908 in a view of 260.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 1; i <= 30; i++)
        {
            var row = UiBuilder.CreateChild(content.GameObject, "Row " + i);
            row.GameObject.AddComponent<Image>().Color = i % 2 == 0 ? new Color(0.3f, 0.33f, 0.4f) : new Color(0.26f, 0.29f, 0.35f);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 26f;
            var label = UiBuilder.CreateChild(row.GameObject, "Label").Stretch(8f);
            var text = label.GameObject.AddComponent<Label>();
            text.Text = $"Row {i} — 第{i}行";
            text.Alignment = TextAnchor.MiddleLeft;
            // Keeps the text from taking the pointer, so that the row's own image and button get
            // it.
            text.RaycastTarget = false;
            row.GameObject.AddComponent<Button>().OnClick.AddListener(ShowStatus);
        }
        ScrollView.OnValueChanged.AddListener(_ => ShowStatus());

        Caption(panel, "Grid: 4 columns, from the upper left", 420, 335, 320);
        var grid = UiBuilder.CreateChild(panel, "Grid");
        grid.Place(new Vector2(0f, 1f), new Vector2(420, -360), new Vector2(300, 150));
        grid.GameObject.AddComponent<Image>().Color = new Color(0.2f, 0.22f, 0.27f);
        Grid = grid.GameObject.AddComponent<GridLayoutGroup>();
        Grid.CellSize = new Vector2(64, 40);
        Grid.Spacing = new Vector2(8, 8);
        Grid.Padding = new Padding(8, 8, 8, 8);
        Grid.Constraint = GridConstraint.FixedColumnCount;
        // Four cells of 64, three gaps of 8 and 16 of padding take 296 of the 300 width; the ten
        // cells fall into rows of 4, 4 and 2.
        Grid.ConstraintCount = 4;
        for (var i = 0; i < 10; i++)
        {
            var cell = UiBuilder.CreateChild(grid.GameObject, "Cell " + i);
            // Dividing by 9, the last index, makes the first cell exactly the accent colour and
            // the last exactly orange.
            cell.GameObject.AddComponent<Image>().Color = Color.Lerp(WidgetFactory.Accent, new Color(0.9f, 0.5f, 0.2f), i / 9f);
        }
    }

    /// <summary>
    /// Builds the right column. Its charts are not read by ShowStatus; only the clicked link
    /// reaches the status line.
    /// </summary>
    private void AddTextAndCharts(GameObject panel)
    {
        Caption(panel, "Rich text with links (click a name)", 780, 30, 440);
        var rich = UiBuilder.CreateChild(panel, "Rich Text");
        rich.Place(new Vector2(0f, 1f), new Vector2(780, -55), new Vector2(440, 90));
        RichText = rich.GameObject.AddComponent<RichTextLabel>();
        RichText.FontSize = 16f;
        // The tags inside this name are escaped before it joins the markup, so they appear as text
        // and create no bold run or link.
        var player = RichTextMarkup.Escape("<b>Mallory</b> <link=hack>x</link>");
        // One link id is quoted and the other is not, so both spellings are shown.
        RichText.Text = "<link=\"club:12\"><color=#7FB2FF><u>Northfield Rovers</u></color></link> signed "
            + "<link=member:7><color=#FFC36B><u>Li Wei 李伟</u></color></link> from <b>Harbour FC</b>. "
            + "A name typed by a player shows as typed: " + player;
        // The id is stored before the refresh, since ShowStatus reads it from ClickedLink.
        rich.GameObject.AddComponent<RichTextClickRelay>().Clicked = id =>
        {
            ClickedLink = id;
            ShowStatus();
        };

        Caption(panel, "Radar polygon, 5 values", 780, 165);
        var radar = UiBuilder.CreateChild(panel, "Radar");
        radar.Place(new Vector2(0f, 1f), new Vector2(800, -190), new Vector2(180, 180));
        Radar = radar.GameObject.AddComponent<RadarPolygon>();
        Radar.Color = new Color(0.24f, 0.52f, 0.9f, 0.6f);
        Radar.OutlineColor = new Color(0.6f, 0.8f, 1f);
        Radar.SetValues([0.9f, 0.6f, 0.75f, 0.4f, 0.8f]);
        Radar.RaycastTarget = false;

        Caption(panel, "Line chart, two series", 780, 395);
        var chart = UiBuilder.CreateChild(panel, "Line Chart");
        chart.Place(new Vector2(0f, 1f), new Vector2(800, -420), new Vector2(400, 160));
        Chart = chart.GameObject.AddComponent<LineChart>();
        // A fixed top of 100 leaves room above the highest value, 90.
        Chart.MaxValue = 100f;
        Chart.RaycastTarget = false;
        Chart.Series.Add(new LineChartSeries
        {
            Values = [20, 35, 30, 55, 60, 52, 75, 90],
            Color = new Color(0.4f, 0.8f, 0.5f),
            FillUnder = true,
            FillColor = new Color(0.4f, 0.8f, 0.5f, 0.25f),
        });
        Chart.Series.Add(new LineChartSeries
        {
            Values = [60, 55, 62, 40, 45, 38, 30, 25],
            Color = new Color(0.95f, 0.55f, 0.35f),
        });
    }

    /// <summary>
    /// Relies on the toggle having a child named "Label"; without one the colour is left alone and
    /// nothing fails.
    /// </summary>
    private static void WhiteLabel(GameObject toggle)
    {
        if (toggle.FindChild("Label")?.GetComponent<Label>() is { } label)
        {
            label.Color = Color.White;
        }
    }

    /// <summary>
    /// Rewrites the status from the current state of the widgets, with no record of which one
    /// changed.
    /// </summary>
    private void ShowStatus()
    {
        // A listener can run while the panel is still being built; until both are set, some
        // widgets read below may be null.
        if (Status == null || ScrollView == null)
        {
            return;
        }
        // Strips the prefix given at creation, so "Toggle Normal" is listed as "Normal"; a renamed
        // toggle would show its full name.
        var on = Toggles.Where(t => t.IsOn).Select(t => t.Name.Replace("Toggle ", string.Empty));
        // The invariant culture keeps the decimal point the same on every system, as in 0.25. Line
        // breaks in the notes become slashes, so the text stays at two lines of its own, and a
        // missing link shows as "-".
        Status.Text = string.Create(CultureInfo.InvariantCulture,
            $"toggles: {string.Join(", ", on)} | slider: {Slider.Value} | scroll bar: {Scrollbar.Value:0.00} | "
            + $"dropdown: {Dropdown.Options[Dropdown.Value].Text} | list: {ScrollView.VerticalNormalizedPosition:0.00}\n"
            + $"name: {NameField.Text} | number: {NumberField.Text} | notes: {NotesField.Text.Replace('\n', '/')} | link: {ClickedLink ?? "-"}");
    }
}
