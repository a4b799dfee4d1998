/*
 * Holds the fixed texts of the chat, each a Phrase with six wordings. Callers glue several of them
 * to a name or a number, so the spaces at their edges are part of the layout and must survive a
 * rewording.
 */
namespace Corvane;

/// <summary>The words of the chat window and of its system lines.</summary>
public static partial class ChatPhrases
{
    public static readonly Phrase Joined = new(" joined", " rejoint", " partecipato", " trat bei", " unido", " ingressou");
    public static readonly Phrase Left = new(" left", " est parti", " ha lasciato", " ging", " salió", " saiu");
    public static readonly Phrase NewBoss = new(
        " is the new boss", " est le nouveau chef", " è il nuovo capo", " ist das neue boss", " es el nuevo jefe",
        " é o novo chefe");
    public static readonly Phrase SayToAll = new(
        "Say to ALL", "Dites à TOUS", "Ditelo a TUTTI", "Sag es ALLEN", "Dile a TODOS", "Diga a TODOS");
    public static readonly Phrase SayToTeam = new(
        "Say to TEAM", "Dites à l'ÉQUIPE", "Dillo alla SQUADRA", "Sag zum TEAM", "Dile al EQUIPO", "Diga para a EQUIPE");
    /// <summary>
    /// Goes before the whole seconds left, with WaitSuffix after them, as in "wait 7 seconds".
    /// </summary>
    public static readonly Phrase WaitPrefix = new("wait ", "attendez ", "Aspettare ", "Warten ", "espere ", "espere ");
    public static readonly Phrase WaitSuffix = new(" seconds", " seconds", " secondi", " Sekunden", " segundos", " segundos");
}
