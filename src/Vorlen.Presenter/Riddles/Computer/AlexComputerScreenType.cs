namespace Vorlen.Presenter.Riddles.Computer;

/// <summary>The screens of the story's computers and phones; the numbers are written in the layouts.</summary>
public enum AlexComputerScreenType
{
    None = 0,
    Login = 1,
    Search = 2,
    Messenger = 3,
    Article_1 = 4,
    Mabel = 5,
    SearchResult = 6,
    Article_2 = 7,
    Mail = 8,
    Schedule = 9,
    Desktop = 10,
    ScheduleFull = 11,
    JessPhoneMain = 12,
    JessPhoneCara = 13,
    JessPhoneAnon = 14,
    JessPhoneAlex = 15,
    JessPhoneMiranda = 16,
}
