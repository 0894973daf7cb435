namespace Greenwarden.Content;

public static partial class Words
{
    /// <summary>
    /// The boxes of a start that is refused. The line below them, which names the folder and the cause, is the
    /// terminal's, in English.
    /// </summary>
    public static class Refusal
    {
        public static readonly Phrase Title = new("Greenwarden can't start", "تعذّر بدء حارس الغابة");
        public static readonly Phrase Ok = new("OK", "حسنًا");
        public static readonly Phrase AlreadyRunning = new("Greenwarden is already running with this folder.", "حارس الغابة يعمل الآن بهذا المجلد في نسخة أخرى.");
        public static readonly Phrase Folder = new("This can't be the folder of the save.", "لا يصلح هذا مجلدًا لحفظ اللعبة.");
        public static readonly Phrase Save = new("The save in this folder can't be used.", "لا يمكن استعمال ملف الحفظ في هذا المجلد.");
    }
}
