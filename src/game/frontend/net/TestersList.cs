/*
 * Feeds a recycling list with testers taken from the list that `ss` holds. On creation the demo
 * copies the records first and only then becomes the list's source, after which rows are counted
 * and filled by index from that copy. A filled row keeps its record's link for its button to open.
 */
namespace Greenwarden.Game;

/// <summary>Feeds the list view from its own copy of the testers.</summary>
public sealed class RecyclableScrollerDemo : Component, IListSource
{
    public SocketPort100 ss = null!;
    public RecyclingList _recyclableScrollRect = null!;

    readonly List<TestersContent> _contactList = [];

    int IListSource.Count => GetItemCount();

    public int InitData()
    {
        var shared = ss.listContent;
        Log.Debug($"ss.listContent.Count {shared.Count}");
        // Clearing first lets a repeated call replace the copy instead of doubling it; records
        // added to the shared list later appear only after such a call.
        _contactList.Clear();
        _contactList.AddRange(shared);
        return _contactList.Count;
    }

    public int GetItemCount() => _contactList.Count;

    public void SetCell(DemoCell cell, int index) => cell.ConfigureCell(_contactList[index], index);

    void IListSource.Fill(Entity row, int index) => SetCell(row.Get<DemoCell>(), index);

    protected override void OnCreate()
    {
        InitData();
        _recyclableScrollRect.Source = this;
    }
}

/// <summary>One row of the testers list.</summary>
public sealed class DemoCell : Component
{
    /// <summary>The name, and the number of errors found.</summary>
    public Label nameLabel = null!, ErrorTest = null!;

    public string LinkAccount = "";
    public Button btn = null!;
    public TestersContent? _contactInfo;
    public int _cellIndex;

    /// <summary>
    /// Sets every per-record value together, so a reused row keeps nothing of its former record.
    /// </summary>
    public void ConfigureCell(TestersContent record, int index) =>
        (_contactInfo, _cellIndex, nameLabel.Text, ErrorTest.Text, LinkAccount) = (record, index, record.name, record.countErrors, record.account);

    public void ButtonListener()
    {
        Device.OpenLink(LinkAccount);
        Log.Debug($"OK {LinkAccount}");
    }

    protected override void OnStart() => btn.Clicked += ButtonListener;
}
