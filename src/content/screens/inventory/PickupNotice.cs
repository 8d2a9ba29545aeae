/*
 * Supplies the template of a pickup notice and the column that holds the notices, which
 * InventoryScreen hands to the GameManager. Build makes one notice, with a card that starts
 * invisible. The animator's Show trigger slides and fades the card in, and Hide plays the same
 * clip reversed.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>The cards at the left edge that tell what was just picked up.</summary>
public static class PickupNotice
{
    private static readonly AnimationClip SlideIn = new AnimationClip(0.3f)
        .Move("Card", (0, -60, 0, 0), (0.3f, 0, 0, 0))
        .Number<CanvasGroup>("Card", card => card.Alpha, (0, 0), (0.3f, 1));

    /// <summary>
    /// Must stay below SlideIn: static fields are set in the order they are written, and SlideIn
    /// would still be null above it.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("Waiting")
        .State("Show", SlideIn)
        .State("Hide", SlideIn.Reversed())
        .OnTrigger("Show", fade: 0)
        .OnTrigger("Hide", fade: 0);

    public static Template Template { get; } = new("Pickup notice", Build);

    public static Entity Column(Entity parent) =>
        parent
            .Overlay("Pickups")
            .Entity.Column("Notices", Pinned(Align.Left, Theme.Margin, 170, 520, 500), 8, Align.Left);

    private static Entity Build()
    {
        var notice = new Entity("Notice").With(Sized(520, 88));
        // SlideIn finds this child by the name "Card". It moves the card and not the notice, so
        // the slide leaves the column's layout alone.
        var card = notice.Overlay("Card", Pinned(Align.Left, 0, 0, 520, 88), alpha: 0).Entity;
        card.Picture("Backing", Shapes.FadeRight, Theme.Night with { A = 0.85f });
        card.Picture("Mark", null, Theme.Accent, Side(Align.Left, 3));
        return notice.With(
            new ItemPickupElement
            {
                PickupIcon = card.Area("Icon", Side(Align.Left, 110))
                    .Picture("Picture", null, Color.White, Sized(1, 1)),
                PickupText = card.Label("Text", Theme.Body, UiRect.Stretched(116, 0, 0, 0)),
                FitSize = 76,
                Animator = notice.Add(new Animator(Graph)),
            }
        );
    }
}
