/*
 * Holds the talk at the foot of the tower, an explanation of its lifts, and a message from an
 * earlier climber on how to fight at the top.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Tower
    {
        public static readonly Phrase Source = new(
            "Every ghost that haunts our forest was called up from the roof of this tower.", "كل شبح يجوب غابتنا استُحضر من فوق سطح هذا البرج.");

        /// <summary>
        /// Takes up the roof named in Source, so it must follow that line.
        /// </summary>
        public static readonly Phrase Resolve = new("Then the roof is where I am going.", "إلى السطح إذن.");

        /// <summary>
        /// Tells two kinds of lift apart: one rises while a button is held, the other comes down
        /// while a plate is stood on.
        /// </summary>
        public static readonly Phrase Lifts = new(
            "Take the lifts. Some rise while you hold their button; others come down while you stand on a plate in the floor.",
            "اركب المصاعد. بعضها يصعد ما دمت تضغط زره، وبعضها ينزل إليك ما دمت واقفًا على لوح في الأرض.");

        /// <summary>
        /// Two strikes and then a retreat is the pattern promised here, so the fight must keep to
        /// it.
        /// </summary>
        public static readonly Phrase Warning = new(
            "To whoever climbs after me: strike him twice and he flees aloft, where nothing can hurt him. Do not chase him. "
            + "Shield yourself from what he calls up, and he will come down again.",
            "إلى من يصعد بعدي: اضربه مرتين فيفرّ إلى الأعلى حيث لا يصيبه شيء. لا تطارده، بل احتمِ بدرعك مما يستحضره، وسينزل إليك من جديد.");
    }
}
