namespace Greenwarden.Content;

public static partial class Words
{
    public static class Level11
    {
        public static readonly Phrase Wall = new(
            "The last wall between me and their king. There is a cannon at the top, and I mean to take it.",
            "هذا آخر سور بيني وبين ملكهم. في أعلاه مدفع، وسأستولي عليه.");

        public static readonly Phrase Arrows = new(
            "Archers at the gate. A well-timed blow will send their arrows back.",
            "الرماة عند البوابة. ضربة سيف في وقتها تردّ سهامهم إليهم.");

        public static readonly Phrase Cannon = new(
            "The cannon is mine, and here they come! I must hold it for thirty seconds.",
            "صار المدفع لي، وها هم قادمون! عليّ أن أصمد ثلاثين ثانية.");
    }
}
