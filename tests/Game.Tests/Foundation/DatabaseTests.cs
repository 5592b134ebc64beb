/*
 * Checks what a table does with a repeated id: the first row is kept and initializing says nothing
 * about it. StrictTable opens the protected ErrorDuplicateId to the test, which shows the message.
 */
namespace SizzleStreet.Game.Tests.Foundation;

public sealed class DatabaseTests : BareWorldTest
{
    [Fact]
    public void ARepeatedIdKeepsItsFirstRowAndATableCanReportIt()
    {
        CurrencyData[] rows = [new(CurrencyType.Hard_Currency, 1), new(CurrencyType.Hard_Currency, 2)];
        var table = new StrictTable { _entries = rows };
        // The null entry comes first, so it has to be passed over for the table to be filled.
        new DatabaseAsset { _assetRefs = [null, table] }.Initialize();
        Assert.Equal(1u, table.GetEntry(CurrencyType.Hard_Currency).GetValue().DefaultAmount);
        Assert.Empty(TakeComplaints());

        table.Report(row: 1);
        Assert.Equal(["Id with value \"Hard_Currency\" is duplicated at row \"1\""], TakeComplaints());
    }

    private sealed class StrictTable : DataTableAsset<CurrencyType, CurrencyData>
    {
        public void Report(int row) => ErrorDuplicateId(Entries.Span[row].Id, row, this);
    }
}
