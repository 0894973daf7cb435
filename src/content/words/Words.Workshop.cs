/*
 * Words the signs, titles and network messages of the scenes outside the campaign. Most are plain
 * captions that a scene hands to a sign, an exhibit or a panel. A few scene titles do a second
 * job: their English half is the name a plan is registered under and the name that WayOn loads, so
 * rewording one changes both ends together only while both use the same phrase.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    /// <summary>The scenes outside the campaign.</summary>
    public static class Yard
    {
        /// <summary>
        /// Fox and Backdrop name their scenes by their English half: the fox's arch is given
        /// Backdrop, so it loads "Backdrop", the name of that plan.
        /// </summary>
        public static readonly Phrase Hearts = new("Hearts", "القلوب"), Fox = new("Fox", "الثعلب"), Backdrop = new("Backdrop", "الخلفية");
        /// <summary>
        /// Sender's English half names the sender's scene plan, and Workshop's is what the arch in
        /// the backdrop scene loads.
        /// </summary>
        public static readonly Phrase Workshop = new("Workshop", "الورشة"), Sender = new("Sender", "المُرسِل");

        public static readonly Phrase DashHint = new("The dash throws you backward", "الاندفاع يقذفك إلى الخلف");
        public static readonly Phrase SlopeHint = new("Shots follow the slope", "الطلقات تتبع المنحدر");
        public static readonly Phrase SwarmHint = new("Don't linger: a swarm!", "لا تتباطأ: سرب بعوض!");
        public static readonly Phrase FoxHint = new("Jump again in the air", "اقفز مرة أخرى في الهواء");
        /// <summary>
        /// Describes the peaks and pines, which BackdropScene tiles with nineImage off; BlockHint
        /// describes the clouds, tiled with it on. The texts must follow if those flags change.
        /// </summary>
        public static readonly Phrase RowsHint = new("The hills are three tiles in a row", "التلال ثلاث بلاطات في صف");
        public static readonly Phrase BlockHint = new("The clouds are nine tiles", "الغيوم تسع بلاطات");

        public static readonly Phrase Start = new("Start", "ابدأ"), Banner = new("Banner", "لافتة");
        public static readonly Phrase Welcome = new("Walk to the right, and try everything", "امشِ إلى اليمين وجرّب كل شيء");
        public static readonly Phrase Throw = new("A throw and its preview", "رمية ومسارها"), Lob = new("Come close for a lob", "اقترب لترى الرمية المقوّسة");
        public static readonly Phrase Turning = new("Turning to a target", "الدوران نحو هدف"), Flying = new("Fly by stick and keys", "حلِّق بالعصا والمفاتيح");
        public static readonly Phrase Starters = new("Late starters", "حركات تبدأ متأخرة"), Bump = new("Touch to set going", "المس لتبدأ الحركة");
        public static readonly Phrase Chime = new("Sounds from a clip", "أصوات من الحركة"), Steps = new("Creaking boards", "ألواح تَصِرّ");
        public static readonly Phrase Dummies = new("Strike the dummies", "اضرب الدمى"), Swaps = new("Pass to swap them", "اعبر لتبديلها");
        public static readonly Phrase Removers = new("Here, then gone", "تظهر ثم تختفي"), Blocks = new("Carry the block to the target", "احمل الصخرة إلى الهدف");
        public static readonly Phrase Cameras = new("Another camera", "كاميرا أخرى"), Actors = new("A little play", "مشهد قصير");
        public static readonly Phrase Adverts = new("An advert", "إعلان"), Markers = new("Only for show", "للزينة فقط");
        public static readonly Phrase Lever = new("Strike the lever", "اضرب الذراع");
        public static readonly Phrase StillView = new("A view that holds still", "منظر لا يتحرك");

        /// <summary>
        /// Shown by the sender when it has no sending task at all, which is a different case from a
        /// sending that failed.
        /// </summary>
        public static readonly Phrase NoServer = new("No server is set", "لم يُحدَّد أي خادم");
        /// <summary>
        /// Waiting stands on the board under the hidden lists, so it stays in sight until one of
        /// them covers it.
        /// </summary>
        public static readonly Phrase Waiting = new("Waiting for the list…", "في انتظار القائمة…"), ReadWeb = new("Read the web file", "اقرأ ملف الويب");
        public static readonly Phrase Tester = new("Name", "الاسم"), Errors = new("Errors found", "الأخطاء المكتشفة");
        public static readonly Phrase Sending = new("Sending…", "جارٍ الإرسال…"), Sent = new("The test message was sent", "أُرسلت رسالة الاختبار");
        /// <summary>
        /// Covers a sending that ended with false as well as one that failed or was cancelled.
        /// </summary>
        public static readonly Phrase NotSent = new("The server couldn't be reached", "تعذّر الوصول إلى الخادم");
    }
}
