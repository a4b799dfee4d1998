namespace Corvane.Weapons;

/// <summary>Which of a weapon's models an attachment sits on.</summary>
public enum AttachmentUseCase
{
    FirstPerson,
    ThirdPerson,
    Drop,
}

public sealed record Attachment(string name, params Qel_AttachmentBehaviour[] attachmentBehaviours);

/// <summary>A place on a weapon's model, and what can be put there.</summary>
public sealed record AttachmentSlot(string name, params Attachment[] attachments)
{
    /// <summary>Selects the chosen attachment of each slot and unselects the others. Returns the selected behaviours.</summary>
    public static List<Qel_AttachmentBehaviour> Choose(
        AttachmentSlot[] slots, int[] choice, Qel_PlayerBehaviour? pb, AttachmentUseCase use, GameLog log)
    {
        List<Qel_AttachmentBehaviour> selected = [];
        try
        {
            for (var index = 0; index < choice.Length && slots.Length > 0; index++)
            {
                if (slots.At(index) is { } slot)
                {
                    selected.AddRange(slot.Choose(choice[index], pb, use));
                }
                else
                {
                    log.Warning(
                        "Something must have gone wrong with the attachments. Enabled attachments is longer than all slots.");
                }
            }
        }
        catch (Exception failure)
        {
            log.Error($"There was an error with the attachments: {failure}");
        }

        return selected;
    }

    private Qel_AttachmentBehaviour[] Choose(int chosen, Qel_PlayerBehaviour? pb, AttachmentUseCase use)
    {
        foreach (var behaviour in attachments.Where((_, index) => index != chosen)
            .SelectMany(other => other.attachmentBehaviours))
        {
            behaviour.Unselected(pb, use);
        }

        var selected = attachments.At(chosen)?.attachmentBehaviours ?? [];
        Array.ForEach(selected, behaviour => behaviour.Selected(pb, use));
        return selected;
    }
}
