/*
 * Shows one message slot and carries its reward through the claim. Accept opens the letter with
 * DeleteMessage as its claim action, which asks the backend to remove the message. Only the answer
 * true leads to ResolveMessage, which pays, empties the slot and raises the signal that makes the
 * list hide this row.
 */
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The line of the mail list for one message slot.</summary>
public sealed class PlayFabMessageUI(PlayFabMessageController reader, int index, MailEnvelope envelope) : View
{
    private Label message = null!;
    private Label gems = null!;
    /// <summary>
    /// True from the delete request until its answer or error; meanwhile the letter cannot be
    /// opened again.
    /// </summary>
    private bool destroying;

    public void UpdateThis()
    {
        Node.Active = reader[index] is not null;
        if (reader[index] is not { } waiting)
            return;
        // Turns a backslash followed by n, as two typed characters, into a real line break.
        message.Text = waiting.Title(GameController.Instance.PlayerData.Settings.Language).Replace("\\n", "\n");
        gems.SetNumber(waiting.Gems);
        gems.Parent!.Active = waiting.Gems > 0;
    }

    public void Accept()
    {
        if (!destroying && reader[index] is { } waiting)
            envelope.OpenEnvelope(waiting, DeleteMessage);
    }

    protected override Node Build() =>
        MailRow.Build("gift-letter", Text(size: 32).As(out message), Row(gap: 6, Icon("gem", 38), SmallPrint(size: 28).As(out gems)),
            GoButton("Mail.Open", Accept, 170).Named("Open")).Named($"Message{index}").Hidden();

    private void DeleteMessage()
    {
        destroying = true;
        // Taken before the request, as the row may have moved by the time the answer comes.
        var position = Node.WorldPosition;
        reader.DeleteMessage(index, result => DeleteMessageCallback(result, position), OnError);
    }

    private void DeleteMessageCallback(object? result, Vector2 position)
    {
        destroying = false;
        if (result is null)
        {
            Log.Info("Exito: Result era null");
            return;
        }

        Log.Info($"{result}");
        // Matches only a boolean true; the text "true" would pay nothing and end in the warning.
        if (result is true)
        {
            Log.Info("Resolving");
            reader.ResolveMessage(index, position);
        }
        else
        {
            Log.Warning($"Error on ExecuteCloudScript: DeleteMessage answered {result}");
        }
    }

    private void OnError(ServiceError error)
    {
        destroying = false;
        Log.Warning($"Couldnt delete message: {error.Report}");
    }
}
