/*
 * Pairs the English and Arabic wording of the menus, English first, so that one value carries both
 * languages. A screen picks a side when it draws: the network screens use Now for the language in
 * force and In(english) for a given one. Fixed texts are static fields built once, while the two
 * methods at the end build a new pair on each call because their text depends on numbers. Some
 * texts state facts of the game, such as a price, keys or a count of levels, and must be changed
 * in both languages together with those facts.
 */
namespace Greenwarden.Content;

public static partial class Words
{
    public static class Menu
    {
        public static readonly Phrase Title = new("Greenwarden", "حارس الغابة");
        public static readonly Phrase Play = new("Play", "العب"), Store = new("Store", "المتجر"), Guide = new("Guide", "الدليل");
        public static readonly Phrase Settings = new("Settings", "الإعدادات"), About = new("About", "عن اللعبة"), Quit = new("Quit", "خروج");
        public static readonly Phrase Loading = new("Loading…", "جارٍ التحميل…");

        /// <summary>Shown while the save can't be written.</summary>
        public static readonly Phrase NotSaving = new("Progress can't be saved right now", "لا يمكن حفظ التقدم الآن");

        /// <summary>Each language's name for itself.</summary>
        public static readonly Phrase OwnName = new("English", "العربية");

        /// <summary>In both languages at once, for whoever can't read the present one.</summary>
        public static readonly Phrase Language = new("Language · اللغة", "اللغة · Language");

        /// <summary>
        /// The Arabic of SoundOff means "muted", so this pair suits sound and would read wrongly on
        /// a switch for something else.
        /// </summary>
        public static readonly Phrase Sound = new("Sound", "الصوت"), SoundOn = new("On", "مُفعَّل"), SoundOff = new("Off", "مكتوم");
        public static readonly Phrase Music = new("Music", "الموسيقى"), HeroSounds = new("Hero sounds", "أصوات البطل");
        public static readonly Phrase TouchControls = new("Touch controls", "التحكم باللمس");
        public static readonly Phrase Arrows = new("Arrows", "الأسهم"), Joystick = new("Joystick", "عصا التحكم");
        /// <summary>
        /// Erase and Keep are named for what happens to the progress, not for their labels, which
        /// read "Reset" and "Cancel".
        /// </summary>
        public static readonly Phrase Reset = new("Reset progress", "مسح التقدم"), Erase = new("Reset", "مسح"), Keep = new("Cancel", "إلغاء");

        /// <summary>
        /// A promise to the player about what a reset spares, the first level and the stars, so it
        /// has to change with the reset itself.
        /// </summary>
        public static readonly Phrase ResetWarning = new(
            "Every level but the first will be locked again. You keep your stars.", "ستُقفل كل المراحل من جديد عدا الأولى، وتبقى لك نجومك.");

        public static readonly Phrase Heroes = new("Heroes", "الأبطال"), Stars = new("Stars", "النجوم");
        /// <summary>
        /// Punch is the fighter whom the player sees as "Warrior"; the field name never reaches the
        /// screen.
        /// </summary>
        public static readonly Phrase Ninja = new("Ninja", "النينجا"), Punch = new("Warrior", "المحارب");
        public static readonly Phrase Choose = new("Choose", "اختر"), Chosen = new("Your hero", "بطلك");
        public static readonly Phrase Thanks = new("The stars are yours. Spend them well!", "النجوم لك، فأحسن إنفاقها!");

        /// <summary>
        /// The price of 200 is typed into both strings and not taken from a constant, so a new
        /// price means editing it twice.
        /// </summary>
        public static readonly Phrase StarsUse = new(
            "When you fall, 200 stars bring you back to the last checkpoint.", "إذا سقطت، أعادتك 200 نجمة إلى آخر نقطة حفظ.");

        /// <summary>
        /// The twelve is spelled out in both languages and agrees with the twelve entries of
        /// LevelTitles; adding a level means rewording both.
        /// </summary>
        public static readonly Phrase Blurb = new(
            "Invaders have taken the forest and caged its animals. Run, climb, swim and fight through twelve levels to set them free.",
            "استولى الغزاة على الغابة وحبسوا حيواناتها. اركض وتسلّق واسبح وقاتل عبر اثنتي عشرة مرحلة لتحررها.");

        /// <summary>
        /// A, D and Space are typed in here and also given to ShowingKey by OwnHeroes for its
        /// buttons, so a changed key needs both places. The line break parts movement from fighting
        /// in both languages.
        /// </summary>
        public static readonly Phrase KeyboardHelp = new(
            "A and D run, Space jumps, E raises your shield.\nThe left mouse button strikes, the right one shoots.",
            "اركض بـ A و D، واقفز بمفتاح المسافة، واحتمِ بالمفتاح E.\nزر الفأرة الأيسر للضرب، والأيمن للرمي.");

        public static readonly Phrase TouchHelp = new(
            "Your left thumb runs.\nYour right thumb jumps, strikes, shoots and shields.", "إبهامك الأيسر للركض.\nوالأيمن للقفز والضرب والرمي والاحتماء.");

        /// <summary>
        /// The English half of Testers is also the name given to the testers' scene plan, so
        /// rewording it renames that scene too.
        /// </summary>
        public static readonly Phrase Testers = new("Testers", "فريق الاختبار"), MadeWith = new("Made with MonoGame", "صُنعت باستخدام MonoGame");
        /// <summary>
        /// Takes the place of the waiting text when the servers have no entry for the testers'
        /// list.
        /// </summary>
        public static readonly Phrase NoTesters = new("The testers' list isn't available", "قائمة فريق الاختبار غير متاحة");

        public static readonly Phrase Swipe = new("Drag the pictures sideways", "اسحب الصور جانبًا");
        public static readonly Phrase GuideRescue = new("Free the animals from their cages", "حرّر الحيوانات من أقفاصها");
        public static readonly Phrase GuideFight = new("Watch for the wind-up, then strike", "راقب تأهب عدوك، ثم اضرب");
        public static readonly Phrase GuideStars = new("Gather stars to rise again when you fall", "اجمع النجوم لتنهض إذا سقطت");
        public static readonly Phrase GuideMage = new("Find the mage, and drive him out", "اعثر على الساحر واطرده");

        public static readonly Phrase WhereTo = new("Where to?", "إلى أين؟");
        public static readonly Phrase Wilds = new("The Wild Lands", "البراري"), Stronghold = new("The Stronghold", "معقل الغزاة");

        /// <summary>
        /// Titles in the order of the levels. An entry's place in the array is its only link to its
        /// level, so inserting or moving one shifts the titles after it.
        /// </summary>
        public static readonly Phrase[] LevelTitles =
        [
            new("The Forest's Edge", "طرف الغابة"), new("River and Mill", "النهر والطاحونة"), new("The Mine", "المنجم"),
            new("The Abandoned Village", "القرية المهجورة"), new("The Deep Forest", "أعماق الغابة"), new("Snow and Sea", "الثلج والبحر"),
            new("Cliffs and Sky", "الجروف والسماء"), new("The Crypt", "السرداب"), new("The Burnt Plain", "السهل المحروق"),
            new("The Summoner's Tower", "برج مستحضر الأرواح"), new("The Fortress Wall", "سور الحصن"), new("The Throne Hall", "قاعة العرش"),
        ];

        /// <summary>
        /// Level(3) gives "Level 3" and "المرحلة 3". The number is printed as passed, with no check
        /// of its range.
        /// </summary>
        public static Phrase Level(int number) => new($"Level {number}", $"المرحلة {number}");

        /// <summary>
        /// Both ends are named, so Levels(1, 6) reads "Levels 1 to 6". The order isn't checked, and
        /// equal ends still read as a range: "Levels 4 to 4".
        /// </summary>
        public static Phrase Levels(int first, int last) => new($"Levels {first} to {last}", $"المراحل من {first} إلى {last}");
    }
}
