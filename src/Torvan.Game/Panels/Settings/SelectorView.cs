/*
 * Gives setting selectors a common row, whose label gets WidgetWidth less 116, that is 2 * (46 +
 * 12).
 */
namespace Torvan.Game.Panels.Settings;

/// <summary>A setting's value between two arrows.</summary>
public abstract class SelectorView : View
{
    const float ArrowSize = 46, ValueWidth = SettingsView.WidgetWidth - 2 * (ArrowSize + 12);

    protected Label ValueLabel { get; } = Theme.Display(23).Sized(ValueWidth, 0);

    protected SceneObject BuildRow(Action<int> onClick) => Choices.Arrows(onClick, ArrowSize, ValueLabel).With(this);
}
