/*
 * Holds the translated texts of the options and loadout screens. A Phrase lists its texts in the
 * order English, French, Italian, German, Spanish, Portuguese; swapping two of them compiles but
 * shows the wrong language. Several phrases serve more than one place, so a change to one shows in
 * all of these. The two arrays at the end also carry meaning in their order.
 */
namespace Corvane.Content;

internal static class SettingsWords
{
    public static readonly Phrase Options = new("Options", "Options", "Opzioni", "Optionen", "Opciones", "Opções");
    public static readonly Phrase Keyboard = new("Keyboard", "Clavier", "Tastiera", "Tastatur", "Teclado", "Teclado");
    public static readonly Phrase Back = new("Back", "Retour", "Indietro", "Zurück", "Volver", "Voltar");
    public static readonly Phrase Reset = new("Reset", "Rétablir", "Ripristina", "Standard", "Restablecer", "Redefinir");
    public static readonly Phrase Privacy = new("Privacy", "Vie privée", "Privacy", "Datenschutz", "Privacidad", "Privacidade");
    public static readonly Phrase Yes = new("Yes", "Oui", "Sì", "Ja", "Sí", "Sim");
    public static readonly Phrase No = new("No", "Non", "No", "Nein", "No", "Não");
    public static readonly Phrase Select = new("Select", "Choisir", "Scegli", "Wählen", "Elegir", "Escolher");
    /// <summary>
    /// Used for the tab, the card on the main page and the title of the animal page, so it must
    /// suit all three.
    /// </summary>
    public static readonly Phrase Animal = new("Animal", "Animal", "Animale", "Tier", "Animal", "Animal");
    /// <summary>
    /// Titles both the list of customization slots and the list of customizations within a slot.
    /// </summary>
    public static readonly Phrase Style = new("Style", "Style", "Stile", "Stil", "Estilo", "Estilo");
    public static readonly Phrase Weapons = new("Weapons", "Armes", "Armi", "Waffen", "Armas", "Armas");
    public static readonly Phrase Attachments =
        new("Attachments", "Accessoires", "Accessori", "Aufsätze", "Accesorios", "Acessórios");

    public static readonly Phrase PressKey =
        new("Press a key", "Appuyez sur une touche", "Premi un tasto", "Drücke eine Taste", "Pulsa una tecla",
            "Aperte uma tecla");

    public static readonly Phrase KeepDisplay = new(
        "Keep this setting?", "Garder ce réglage ?", "Tenere l'impostazione?", "Einstellung behalten?", "¿Mantener el ajuste?",
        "Manter o ajuste?");

    /// <summary>
    /// The index is the slot number that LoadoutScreen passes on, so Melee must stay at 2. The
    /// English text also names the entities, as in "Melee attachments".
    /// </summary>
    public static readonly Phrase[] Slots =
    [
        new("Primary", "Principale", "Primaria", "Hauptwaffe", "Principal", "Principal"),
        new("Secondary", "Secondaire", "Secondaria", "Zweitwaffe", "Secundaria", "Secundária"),
        new("Melee", "Mêlée", "Mischia", "Nahkampf", "Cuerpo a cuerpo", "Corpo a corpo"),
        new("Grenade", "Grenade", "Granata", "Granate", "Granada", "Granada"),
    ];

    /// <summary>
    /// Movement and other actions alternate: Up, Down, Left, Right, Run and Slow are at the even
    /// positions, with Fire, Use, Drop, Jump, Chat and Score between them. Add entries in pairs, or
    /// the alternation flips from there on. Chat is given as a plain string, which converts to a
    /// Phrase.
    /// </summary>
    public static readonly (KeyBinding Binding, Phrase Name)[] Actions =
    [
        (KeyBinding.Up, new("Forward", "Avancer", "Avanti", "Vorwärts", "Adelante", "Frente")),
        (KeyBinding.Fire,
            new("Throw or fire", "Lancer ou tirer", "Lancia o spara", "Werfen oder schießen", "Lanzar o disparar", "Atirar")),
        (KeyBinding.Down, new("Backward", "Reculer", "Indietro", "Rückwärts", "Atrás", "Trás")),
        (KeyBinding.Use, new("Use", "Utiliser", "Usa", "Benutzen", "Usar", "Usar")),
        (KeyBinding.Left, new("Left", "Gauche", "Sinistra", "Links", "Izquierda", "Esquerda")),
        (KeyBinding.Drop, new("Drop", "Lâcher", "Lascia", "Fallen lassen", "Soltar", "Largar")),
        (KeyBinding.Right, new("Right", "Droite", "Destra", "Rechts", "Derecha", "Direita")),
        (KeyBinding.Jump, new("Jump", "Sauter", "Salta", "Springen", "Saltar", "Pular")),
        (KeyBinding.Run, new("Run", "Courir", "Corri", "Rennen", "Correr", "Correr")),
        (KeyBinding.Chat, "Chat"),
        (KeyBinding.Slow,
            new("Walk slowly", "Marcher lentement", "Cammina piano", "Schleichen", "Andar despacio", "Andar devagar")),
        (KeyBinding.Score, new("Scores", "Scores", "Punteggi", "Punktestand", "Puntuación", "Placar")),
    ];
}
