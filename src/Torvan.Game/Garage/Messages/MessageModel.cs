/*
 * Keeps messages in memory in the order they were added. The unread count is taken from the list
 * at each read, so changing a message's Status is enough to change the count.
 */
namespace Torvan.Game.Garage.Messages;

public enum MessageState { Unread, Read }

public sealed record MessageVo(string Title, string Content)
{
    /// <summary>
    /// Starts as Unread, because that is the enum's zero value.
    /// </summary>
    public MessageState Status { get; set; }
}

/// <summary>The player's inbox; it is not saved.</summary>
public interface IMessageModel
{
    int UnreadMessageCount { get; }

    List<MessageVo> List { get; }

    void AddMessage(MessageVo message);
}

public sealed class MessageModel : IMessageModel
{
    public int UnreadMessageCount => List.Count(message => message.Status == MessageState.Unread);

    public List<MessageVo> List { get; } = [];

    public void AddMessage(MessageVo message) => List.Add(message);
}
