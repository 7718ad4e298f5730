/*
 * Sends records through DBController into the database and reads them back after a relaunch, to
 * show what survives, what is skipped and what may be overwritten. SaveRig launches the controller
 * and also runs SQL straight on the database, which is how rows get values that the game itself
 * would not store. Added records have to be written out, by rig.Step or by FinishTransactionForce,
 * before the SQL or the next launch can find them. Garbage in a row has to cost that row alone,
 * with one logged error, and leave the rest usable.
 */
using System.Globalization;
using System.Text.Json;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// Records hold their values in public fields, which the serializer skips by default; without
    /// this the comparison would miss them.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_field_of_every_record_survives_an_update_and_a_restart()
    {
        var db = rig.Launch();
        // Reflection brings in new record types by itself, provided that they have a public
        // constructor without parameters.
        var records = typeof(DBDataAbstract).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DBDataAbstract)) && !type.IsAbstract)

            // The one record that the save keeps no table for, since nothing writes it.
            .Where(type => type != typeof(DBDataBoxGenerator))
            .Select(type => (DBDataAbstract)Activator.CreateInstance(type)!)
            .ToList();
        foreach (var record in records)
        {
            // Stored with its first values, then added again with changed ones, so the second call
            // has to update the same record and not make another.
            db.AddObject(record);
            ChangeEveryField(record);
            db.AddObject(record);
        }

        rig.Step();
        db = rig.Launch();

        // The record type is known only at run time, so the generic method is closed over it by
        // reflection.
        var getObjects = typeof(DBController).GetMethod(nameof(DBController.GetObjects))!;
        // Guards the search above: a record type gained or lost fails here until the count is
        // changed on purpose.
        Assert.Equal(19, records.Count);
        Assert.All(records, record =>
        {
            var read = getObjects.MakeGenericMethod(record.GetType()).Invoke(db, [record.level]);
            // Comparing with an array of one also proves that the two adds left a single row.
            Assert.Equal(Json(new object[] { record }), Json(read));
        });
    }

    [Fact]
    public void Dates_objects_and_lists_read_back_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // The Thai culture counts years by the Buddhist calendar, so a date formatted with it
        // would store 2026 as 2569.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        var row = new DBParametrData(SaveController.BAG_DATA, 3)
        {
            DateTimeValue = new DateTime(2026, 2, 1, 15, 4, 5, 600),
            StringValue = DBController.SerializeObject(new List<SaveItemData> { new("<'bone\">", 2) }),
        };
        row.SetObjectContinedObject(new DBBagData { ItemsInBag = ["ball"] });
        rig.Launch().AddObject(row);
        rig.Step();
        // Restored before the read, so that the row is written under one culture and read under
        // another.
        CultureInfo.CurrentCulture = culture;

        var read = rig.Launch().GetParamData(SaveController.BAG_DATA, 3)!;

        Assert.Equal(1, rig.Count("DBParametrData WHERE DateTimeValue = '2026-02-01 15:04:05'"));
        // The 600 milliseconds are not stored, so the time comes back as 15:04:05 exactly.
        Assert.Equal(new DateTime(2026, 2, 1, 15, 4, 5), read.DateTimeValue);
        Assert.Equal(["ball"], Assert.IsType<DBBagData>(read.ObjectValue).ItemsInBag);
        // This name mixes quotes and angle brackets, which would break SQL or markup that did not
        // escape them.
        Assert.Equal("<'bone\">", DBController.DeserializeObject<List<SaveItemData>>(read.StringValue)[0].item);
        // A parameter is found by id and level together: the row stored at level 3 must not answer
        // for level 0.
        Assert.Null(DBController.Instance.GetParamData(SaveController.BAG_DATA, 0));
    }

    /// <summary>
    /// Each case spoils one column: a wrong type, a missing value, or a number out of range, such
    /// as 1e300 for a float or 99999999999 for an int. An id of -1 counts as garbage, and is also
    /// what AddObject answers when it cannot write a record; 0 and -5 are ordinary ids in the next
    /// test.
    /// </summary>
    [Theory]
    [InlineData("PositionX = 'left'")]
    [InlineData("PositionY = 1e300")]
    [InlineData("PositionY = NULL")]
    [InlineData("Guid = x'00ff'")]
    [InlineData("Type = 99")]
    [InlineData("IsClosed = 'yes'")]
    [InlineData("OID = 99999999999")]
    [InlineData("OID = -1")]
    public void A_row_with_garbage_is_logged_and_skipped(string garbage)
    {
        var db = rig.Launch();
        db.AddObject(new DBDataBox { level = 0, Guid = "bad" });
        db.AddObject(new DBDataBox { level = 0, Guid = "good" });
        rig.Step();
        rig.Sql($"UPDATE DBDataBox SET {garbage} WHERE Guid = 'bad'");

        db = rig.Launch();

        Assert.Equal("good", Assert.Single(db.GetObjects<DBDataBox>(0)!).Guid);
        Assert.Contains("DBDataBox", Assert.Single(rig.Errors));
        // A skipped row is not a failed read, so Failure stays null.
        Assert.Null(db.Failure);
    }

    /// <summary>Another program may give rows any id at all, and they are rows of the save all the same.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(-2147483646)]
    public void A_row_is_updated_and_deleted_by_its_own_id_whatever_its_sign(int id)
    {
        var db = rig.Launch();
        foreach (var guid in new[] { "kept", "changed", "deleted" })
            db.AddObject(new DBDataBox { level = 0, Guid = guid });
        rig.Step();
        rig.Sql($"UPDATE DBDataBox SET OID = {id} WHERE Guid = 'changed'");
        // Two lower keeps the ids apart and steps over -1: 0 gives -2, and -2147483646 gives
        // -2147483648, the lowest int.
        rig.Sql($"UPDATE DBDataBox SET OID = {id} - 2 WHERE Guid = 'deleted'");

        db = rig.Launch();
        var boxes = db.GetObjects<DBDataBox>(0)!.ToDictionary(box => box.Guid);
        boxes["changed"].IsClosed = true;
        db.AddObject(boxes["changed"]);
        db.DeleteObject(boxes["deleted"]);
        rig.Step();

        // The changed row comes first because its id is now below that of the kept one.
        Assert.Equal("changed 1 kept 0", rig.Sql("SELECT group_concat(Guid || ' ' || IsClosed, ' ') FROM DBDataBox"));
        Assert.Equal(1, rig.Count($"DBDataBox WHERE OID = {id}"));
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData("DateTimeValue = 'yesterday'")]
    [InlineData("ObjectValue = '<DBBagData', ObjectValueType = 'DBBagData'")]
    [InlineData("ObjectValue = '<int>1</int>', ObjectValueType = 'System.Int32'")]
    public void An_unreadable_parameter_is_replaced_only_by_a_value_other_than_its_owners_first(string garbage)
    {
        rig.Launch().AddObject(new DBParametrData(SaveController.MONEY_COUNT, 0));
        rig.Step();
        rig.Sql($"UPDATE DBParametrData SET {garbage} WHERE ParamID = 200");
        // quote turns a NULL into text; without it, one NULL column would make the whole joined
        // result NULL.
        const string Damage = "SELECT quote(DateTimeValue) || quote(ObjectValue) FROM DBParametrData WHERE ParamID=200";
        var damaged = rig.Sql(Damage);

        var db = rig.Launch();
        Assert.Null(db.GetParamData(SaveController.MONEY_COUNT, 0));
        Assert.Single(rig.Errors);
        var money = new DBParametrData(SaveController.MONEY_COUNT, 0) { IntValue = 5 };
        // After a failed read, the first value offered counts as the owner's starting value and is
        // held back, so the damaged row stays as it was. Offering the same 5 again changes
        // nothing; the 6 further down differs from it and replaces the row.
        db.AddObject(money);
        db.AddObject(money);
        rig.Step();
        Assert.Equal(damaged, rig.Sql(Damage));

        money.IntValue = 6;
        db.AddObject(money);
        rig.Step();

        Assert.Equal(6, rig.Launch().GetParamData(SaveController.MONEY_COUNT, 0)!.IntValue);
        // The new value has to take the place of the damaged row, not stand beside it.
        Assert.Equal(1, rig.Count("DBParametrData WHERE ParamID = 200"));
    }

    /// <summary>A new game has nothing left to keep, and stores its own first values.</summary>
    [Fact]
    public void A_new_game_stores_the_parameters_whose_rows_could_not_be_read()
    {
        rig.Launch().AddObject(new DBParametrData(SaveController.MONEY_COUNT, 0));
        rig.Step();
        rig.Sql("UPDATE DBParametrData SET IntValue = 'lots' WHERE ParamID = 200");

        var db = rig.Launch();
        Assert.Null(db.GetParamData(SaveController.MONEY_COUNT, 0));
        db.AddObject(new DBParametrData(SaveController.MONEY_COUNT, 0) { IntValue = 5 });
        Assert.True(db.DropDB());
        // The same 5 that was held back before the drop. DropDB has to forget the unreadable row,
        // or this add would be held back too and the relaunch would not find it.
        db.AddObject(new DBParametrData(SaveController.MONEY_COUNT, 0) { IntValue = 5 });
        db.FinishTransactionForce();

        Assert.Equal(5, rig.Launch().GetParamData(SaveController.MONEY_COUNT, 0)!.IntValue);
    }

    [Fact]
    public void A_record_that_cannot_be_written_holds_up_no_other()
    {
        var db = rig.Launch();

        // AddObject itself refuses the NaN with -1, so the key added next is still written on the
        // step.
        Assert.Equal(-1, db.AddObject(new DBDataKey { PositionX = float.NaN }));
        db.AddObject(new DBDataKey());
        rig.Step();

        Assert.Equal(1, rig.Count("DBDataKey"));
        Assert.Single(rig.Errors);
    }

    private static string Json(object? value) => JsonSerializer.Serialize(value, WithFields);

    /// <summary>
    /// Gives the fields different numbers, so that two swapped columns would show: the first field
    /// gets 2, and a float in second place 3.1. The id is left alone because it ties the record to
    /// its row. Strings are matched by the field's type, since a null value matches no type
    /// pattern, and their apostrophe tests the quoting.
    /// </summary>
    private static void ChangeEveryField(DBDataAbstract record)
    {
        var number = 1;
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic && field.Name != "OID"))
        {
            number++;
            field.SetValue(record, field.GetValue(record) switch
            {
                int => number,
                float => number + 0.1f,
                bool => true,
                _ when field.FieldType == typeof(string) => $"it's {number}",
                Enum => Enum.ToObject(field.FieldType, 1),
                Vector2[] => new Vector2[] { new(1, 2), new(3, 4), new(5, 6), new(7, 8) },
                var other => other,
            });
        }
    }
}
