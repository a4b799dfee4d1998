/*
 * Builds the touch canvas with one group for playing and one for watching, and hands the parts to
 * a Qel_TouchscreenDefault. Action makes a disc, its icon and a ButtonHandler named after a
 * button, and Drive turns touches on the disc into that handler's down and up states. Action
 * returns the icon, so code that needs the whole disc takes the parent of the icon's entity. Drive
 * also serves the weapon buttons, and StickTop tells the chat how much room the stick takes.
 */
namespace Corvane.Content;

/// <summary>The on-screen controls: the stick under the left thumb, the actions under the right. Unseen off the phones.</summary>
internal static class TouchControls
{
    private const float StickSize = 210;
    /// <summary>
    /// Height of the stick's centre, not its foot, because the stick is placed by a pivot in its
    /// middle. StickTop therefore adds only half the size: 220 + 105 = 325.
    /// </summary>
    private const float StickHeight = 220;

    /// <summary>How high the stick reaches above the bottom of the screen.</summary>
    public const float StickTop = StickHeight + StickSize / 2;

    private static readonly Color Faint = Theme.Ink.WithAlpha(0.4f);
    private static readonly PanelStyle Round = Theme.Pill with { Border = 3, BorderColor = Color.White.WithAlpha(0.6f) };

    public static Template Template { get; } = new("Touch controls", root =>
    {
        // Off the phones the canvas is still built, only with zero opacity, so the component and
        // its references exist there too.
        var canvas = root.AsCanvas(order: -2).With(self => self.Opacity = root.Host.Device.IsPhone ? 1 : 0);
        var (playing, watching) = (canvas.Group("Playing"), canvas.Group("Watching").Hidden());
        var stick = playing.Group("Stick").At(Anchor.BottomLeft.WithPivot(0.5f, 0.5f), 170, StickHeight)
            .Sized(StickSize, StickSize).Backed(Faint, Round);
        // The handler sits on the grip but the trigger covers the whole stick, so a touch anywhere
        // in its 210 by 210 area holds the stick button down.
        Drive(stick.Entity, stick.Group("Grip").Entity.Add(new ButtonHandler { Name = Qel_MobileInputManager.StickButton }));
        // At 170 above the centre this arrow lies outside the disc, whose radius is 105; the
        // second one, at 30, lies inside it.
        var runLine = stick.Icon(Icons.Up, 44).At(Anchor.Centre, 0, 170);
        var runGlow = stick.Icon(Icons.Up, 44).At(Anchor.Centre, 0, 30);
        var fire = Action(playing, Buttons.Fire, Icons.Crosshair, Anchor.BottomRight, -150, 250, 130);
        Action(playing, Buttons.Jump, Icons.Up, Anchor.BottomRight, -300, 190, 96);
        Action(playing, Qel_MobileInputManager.SecondFireButton, Icons.Crosshair, Anchor.BottomLeft, 70, 540, 80);
        Action(playing, Buttons.Pause, Icons.Pause, Anchor.Right, -50, 150, 56);
        var use = Action(playing, Buttons.Use, Icons.Hand, Anchor.BottomRight, -290, 330, 88);
        // Unlike fire and use, which are icons, drop is the disc itself, so that background and
        // icon are hidden together.
        var drop = Action(playing, Buttons.Drop, Icons.Key, Anchor.BottomRight, -410, 270, 72).Entity.Parent!.Widget.Hidden();
        root.Add(new Qel_TouchscreenDefault
        {
            raycaster = root.Require<Canvas>(),
            playerInput = playing.Entity,
            SpectatorInput = watching.Entity,
            touchmove = stick,
            touchcircle = stick.Shape(Color.White.WithAlpha(0.7f), Theme.Pill).At(Anchor.Centre).Sized(84, 84).Widget,
            touchrun = runLine.Widget,
            touchrun1img = runLine,
            touchrun2obj = runGlow.Widget,
            touchrunimg = runGlow,
            ArrowUp = stick.Icon(Icons.Up, 26).At(Anchor.Centre, 0, 78),
            ArrowDown = stick.Icon(Icons.Down, 26).At(Anchor.Centre, 0, -78),
            ArrowLeft = stick.Icon(Icons.Left, 26).At(Anchor.Centre, -78),
            ArrowRight = stick.Icon(Icons.Right, 26).At(Anchor.Centre, 78),
            dropObj = drop.Entity,
            DropEffect = HoldRing(drop),
            ActionObj = fire.Entity.Parent!,
            ActionImg = fire,
            UseObj = use.Entity.Parent,
            UseImg = use,
            ScoreboardImgNormal = ScoreButton(playing),
            ScoreboardImgSpectator = ScoreButton(watching),
            ChatImgNormal = ChatButton(playing),
            ChatImgSpectator = ChatButton(watching),
        });
    });

    /// <summary>Holds a handler's button down for as long as a finger is on the area.</summary>
    public static void Drive(Entity area, ButtonHandler handler)
    {
        var trigger = area.Add(new PointerTrigger());
        trigger.Pressed += _ => handler.SetDownState();
        trigger.Released += _ => handler.SetUpState();
    }

    private static Image ScoreButton(Widget parent) => Action(parent, Buttons.Scoreboard, Icons.List, Anchor.Right, -50, 84, 56);

    private static Image ChatButton(Widget parent) => Action(parent, Buttons.Chat, Icons.Chat, Anchor.Right, -50, 18, 56);

    private static Image HoldRing(Widget button)
    {
        // The fill starts at zero, so the ring shows nothing until its Fill is raised.
        var ring = button.Shape(Theme.Gold, Theme.Pill with { IsHollow = true, Border = 6 });
        (ring.FillDirection, ring.Fill) = (FillDirection.Clockwise, 0);
        return ring;
    }

    private static Image Action(Widget parent, string button, Icon icon, Anchor anchor, float x, float y, float size)
    {
        // The pivot is the disc's middle, so x and y place its centre. The fire button, at -150,
        // 250 with size 130, covers 85 to 215 from the right edge and 185 to 315 from the bottom.
        var disc = parent.Group(button).At(anchor.WithPivot(0.5f, 0.5f), x, y).Sized(size, size).Backed(Faint, Round);
        var face = disc.Icon(icon, size * 0.5f).At(Anchor.Centre);
        Drive(disc.Entity, face.Entity.Add(new ButtonHandler { Name = button }));
        return face;
    }
}
