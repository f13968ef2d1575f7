/*
 * Opens the messages screen on sample messages whose texts grow from one word to four. Two are
 * marked as read and two keep the status that a new message has.
 */
using Torvan.Game.Garage;
using Torvan.Game.Garage.Messages;

namespace Torvan.Previews.Menus;

public sealed class MessagesScreenTestBootstrap : PreviewBootstrap<MessagesScreenTestContext>;

public sealed class MessagesScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<IMessageModel, MessageModel>();
        Mediate(GarageBindings.Messages);
        StartWith<InitMessagesScreenTestCommand>("four more messages");
    }
}

public sealed class InitMessagesScreenTestCommand() : CannedCase(GameElement.MessagesScreen)
{
    [Inject] public required IMessageModel messageModel { get; init; }

    protected override void Write()
    {
        // Nothing is cleared beforehand, so each play of "1" hands four more to the same model.
        messageModel.AddMessage(new("Naber", "message"));
        messageModel.AddMessage(new("Naber1", "message message") { Status = MessageState.Read });
        messageModel.AddMessage(new("Naber2", "message message message"));
        messageModel.AddMessage(new("Naber3", "message message message message") { Status = MessageState.Read });
    }
}
