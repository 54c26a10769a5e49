/*
 * Builds the touch controls and ties each button to the input action of the same name. The
 * constructor enables the actions and makes one button per FightControl; AddCooldown can then turn
 * a finished button into one that charges. A press on the screen goes through OnScreenButton and a
 * key or pad press arrives at ActionListener, both naming the same action. Root starts hidden and
 * is left for the owner to show.
 */
namespace Downbeat.Content;

/// <summary>The on-screen controls: the stick on the left, a button for every fight action on the right.</summary>
public sealed class ControlLayer
{
    private readonly Dictionary<FightControl, Button> _buttons = [];

    public ControlLayer(Widget parent)
    {
        ActionAsset actions = ActionAsset.Load("CombatInputAction");
        actions.Enable();
        Root = parent.AddGroup("Controls").Hidden().PoppingIn(fromScale: 1);
        MoveCorner.Add(Root);
        Widget buttons = Root.AddGroup("Buttons");
        foreach (FightControl control in FightControl.All)
            _buttons[control] = AddButton(buttons, control, actions.FindMap("Combat").FindAction(control.Action));
    }

    public Widget Root { get; }

    /// <summary>
    /// Only controls listed in FightControl.All have a button; another key throws.
    /// </summary>
    public SceneObject this[FightControl control] => _buttons[control].SceneObject;

    /// <summary>Makes a button one that has to charge up before each use.</summary>
    public Btn_Enabler AddCooldown(FightControl control, float seconds)
    {
        // The button starts out disabled, so the first use has to be charged for too, and until
        // then ActionListener answers a press with a shiver and does not raise Pressed.
        Button button = _buttons[control];
        button.Interactable = false;
        button.DisabledOpacity = 0.62f;
        // The control's colour moves from the face's outline to the filler's, leaving a faint
        // white track of the same width for the charge to run over.
        button.Image.Sprite = Face(control) with { Outline = Color.White.WithAlpha(0.18f), OutlineWidth = 5 };
        var filler = button.SceneObject.FindNamed("Charge")!.Require<Image>();
        filler.Sprite = new Box(Color.Clear, Box.Round) { Outline = control.Color, OutlineWidth = 5 };
        return button.SceneObject.Add(new Btn_Enabler
        {
            BtnFiller = filler,
            BtnEnableTime = seconds,
            PowerBtn = button,
            Btn = button.SceneObject.Require<OnScreenButton>(),
        });
    }

    private static Box Face(FightControl control) =>
        new(Gradient.Down(Theme.Night.WithAlpha(0.86f), Color.Mix(Theme.Night, control.Color, 0.3f).WithAlpha(0.9f)), Box.Round)
        {
            Outline = control.Color,
            OutlineWidth = 2.5f,
            Glow = control.Color.WithAlpha(0.28f),
            GlowSize = 12,
        };

    private static Button AddButton(Widget buttons, FightControl control, InputAction action)
    {
        Image face = buttons.AddImage(control.Label, control.Place, Face(control));
        if (control == FightControl.Attack)
            BeatRing.Add(face, control.Color);
        face.AddIcon(control.Icon, Place.Span(0.29f, 0.17f, 0.71f, 0.59f), Color.Mix(control.Color, Color.White, 0.55f));
        // The label grows with the button but stops shrinking at 13: a diameter of 120 gives 18,
        // one of 80 would give 12 and gets 13.
        face.AddText(control.Label, Place.Span(0, 0.58f, 1, 0.82f), MathF.Max(13, control.Diameter * 0.15f));
        // Invisible until AddCooldown finds it by this name and gives it an outline, so the two
        // names must match.
        face.AddImage("Charge", Place.Fill, new Box(Color.Clear)).FillMode = FillMode.Radial;

        Place corner = Place.Top(0, -15, 0, 24);
        Widget binding = face.AddGroup("Binding");
        binding.SceneObject.Add(new DeviceSwitch
        {
            // The free pointer presses the button, and the key does the same meanwhile.
            Touch = binding.AddKeyGlyph(control.Key, corner),
            Keyboard = binding.AddKeyGlyph(control.Key, corner),
            Gamepad = binding.AddPadGlyph(control.PadButton, corner),
        });

        Button button = face.AsButton(null, Box.Round);
        face.SceneObject.Add(new OnScreenButton { Action = control.Action });
        face.SceneObject.Add(new ActionListener { Action = action, Button = button });
        face.SceneObject.Add<RecedesForTheMouse>();
        return button;
    }
}
