/*
 * Supplies the templates and widget builders that the menu screens share. Notices, busy plates and
 * the password dialog come back hidden, and the caller passes them on to the component that works
 * them. Actions are stored and not run here, so a caller may pass lambdas over a component it has
 * yet to create.
 */
namespace Corvane.Content;

/// <summary>Pieces that several menu screens are made of.</summary>
internal static class MenuParts
{
    public static Template WordButton { get; } =
        new("Choice", root => root.Widget.AsButton("", color: Theme.Accent, size: 26).Tall(68));

    public static Template Member { get; } = new("Member", root =>
    {
        var row = root.Widget.AsListRow().Tall(46);
        row.Icon(Icons.Paw, 22).Coloured(Theme.Plain);
        root.Add(new Qel_LobbyPlayerEntry { txt = row.Text("", 19).Grows() });
    });

    extension(Widget parent)
    {
        public Button BackButton(Action back) => parent.Button(SettingsWords.Back, back, icon: Icons.Back);

        /// <summary>A hidden notice for the top of the screen, above the ribbons of the windows.</summary>
        public Widget Toast(Phrase text, Icon icon, Color color)
        {
            // The text may be empty for a notice that is worded later; the caller then finds the
            // label inside the result.
            var toast = parent.Group("Notice").At(Anchor.Top, 0, -4).Backed(color, Theme.Card with { Radius = 18, Shadow = 4 })
                .AsRow(10).Padded(new Insets(20, 6)).Popping().Hidden();
            toast.Icon(icon).Outlined(0.09f);
            toast.Shout(text);
            return toast;
        }

        /// <summary>A hidden plate with a spinner, for the middle of the screen.</summary>
        public Widget Busy(Phrase text)
        {
            var plate = parent.Plate(16).At(Anchor.Centre, 0, -40).Padded(new Insets(32, 20)).Popping().Hidden();
            plate.Entity.Add(new rotateloading { rotate1 = plate.Icon(Icons.Ball, 48).Entity });
            plate.Shout(text, 30);
            return plate;
        }

        /// <summary>A dark frame for a map's picture.</summary>
        public Widget MapFrame() => parent.Group("Map").Backed(Theme.Ink, Theme.Flat with { Radius = 16 }).Padded(4);

        /// <summary>A list that grows, and says something while it is empty.</summary>
        public Widget ListOr(Phrase whenEmpty)
        {
            var list = parent.ScrollList(6).Grows();
            // Hangs on the list and not on its content: inside the content it would count as an
            // entry, and EmptyHint would then keep it hidden for good.
            var hint = list.Widget.Column(across: Align.Centre).At(Anchor.Spanning(0.1f, 0.5f, 0.9f, 0.5f));
            hint.Icon(Icons.Paw, 72).Coloured(Theme.Well);
            hint.Text(whenEmpty).Coloured(Theme.FaintInk).Wrapping().Centred();
            // Sits on the list, not on the hint, because it has to go on running while the hint is
            // switched off.
            list.Entity.Add(new EmptyHint(hint, list.Content.Entity));
            // Callers get the content and not the list, so that what they add counts as entries.
            return list.Content.Padded(new Insets(0, 2, 16, 2));
        }

        /// <summary>A value between two arrows; tests find those as "Previous NAME" and "Next NAME".</summary>
        public Label Stepper(string name, Action previous, Action next, float height = 42)
        {
            var row = parent.Row(6);
            row.IconButton($"Previous {name}", Icons.Left, previous, size: height);
            var box = row.Group("Value").Backed(Color.White, Theme.Inset).Tall(height).Grows().Padded(new Insets(8, 0));
            row.IconButton($"Next {name}", Icons.Right, next, size: height);
            // Text size follows the height: 42 gives 19.74 and 56 gives 26.32. The label's parent
            // is the value box, which HostScreen relies on to place an icon there.
            return box.Text("", height * 0.47f).Centred();
        }

        public PasswordDialog PasswordDialog(Action join, Action cancel)
        {
            var veil = parent.Veil("Password dialog").Hidden();
            var window = veil.Window(MenuWords.Password, 480);
            var dialog = new PasswordDialog
            {
                passwordUi = veil.Entity,
                questionText = window.Text("", 22).Centred(),
                passwordInput = window.Field(MenuWords.Password, HostScreen.LongestPassword, masked: true).Named("Room password"),
            };
            // Submitting the field does the same as the Join button; the submitted text is
            // dropped, as join takes no argument.
            dialog.passwordInput.Submitted += _ => join();
            var buttons = window.Row();
            buttons.Button(MenuWords.Cancel, cancel).Grows();
            buttons.Button(MenuWords.Join, join, Theme.Accent, Icons.Key).Grows();
            return dialog;
        }
    }
}
