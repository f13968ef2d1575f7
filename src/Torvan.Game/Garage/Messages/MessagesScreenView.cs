/*
 * Shows the inbox as a page of rows under the common menu card. On registration the mediator
 * passes each message of the model to the view, which copies its values into a new row, so later
 * changes in the model do not reach rows already made. The back button and the back key both raise
 * Close, which the mediator answers with MenuPage.GoBack.
 */
namespace Torvan.Game.Garage.Messages;

public enum MessagesScreenEvent { Close }

public sealed class MessagesScreenView : View
{
    const float RowGap = 20;

    /// <summary>
    /// Attached to the scroll view and not to Content, so Clear can destroy Content's children and
    /// still show the note again.
    /// </summary>
    readonly SceneObject emptyNote = Theme.Column(Theme.Symbol(Icon.Mail, 110, Tone.Slate.Top), Theme.Text(25, Theme.Muted).Translated("NoMessages"));

    public SceneObject Content { get; } = Theme.Column().Spaced(RowGap);

    public static SceneObject Build()
    {
        var view = new MessagesScreenView();
        return MenuPage.Build(view, "MessagesTitle", view.OnCancelClick, MenuPage.List(view.Content, 450).With(view.emptyNote));
    }

    public void Add(MessageVo message)
    {
        var row = Content.Add(MessageListItem.Build());
        (row.Title, row.Content, row.Status, emptyNote.Active) = (message.Title, message.Content, message.Status, false);
    }

    public void Clear()
    {
        // Loops over a copy, because destroying a row takes it out of the children.
        foreach (var row in Content.Children.ToArray())
            row.DestroyNow();
        emptyNote.Active = true;
    }

    public void OnCancelClick() => dispatcher.Dispatch(MessagesScreenEvent.Close);

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            OnCancelClick();
    }
}

public sealed class MessageListItem : Component
{
    public Label TitleLabel { get; } = Theme.Display(25).AtMost(600);
    public Label ContentLabel { get; } = Theme.Text(19, Theme.Muted).AtMost(600);

    /// <summary>Marks an unread message.</summary>
    public Image NewIcon { get; } = Theme.Star(34);

    public string Title { set => TitleLabel.Text = value; }

    public string Content { set => ContentLabel.Text = value; }

    public MessageState Status { set => NewIcon.Object.Active = value == MessageState.Unread; }

    public static MessageListItem Build()
    {
        var item = new MessageListItem();
        Theme.Well(item,
            Theme.Symbol(Icon.Mail, 40, Theme.Cyan),
            Theme.Column(item.TitleLabel, item.ContentLabel).Spaced(4).Gathered(Anchors.Left),
            Theme.Spacer(),
            item.NewIcon).Spaced(18).Sized(0, 84).Wide();
        return item;
    }
}

public sealed class MessagesScreenMediator : EventMediator<MessagesScreenView>
{
    [Inject] public required IMessageModel messageModel { get; init; }

    public override void OnRegister()
    {
        OnView(MessagesScreenEvent.Close, this.GoBack);
        // An empty inbox adds no row, so the note stays visible.
        messageModel.List.ForEach(view.Add);
    }
}
