/*
 * Gathers one world's outings and purchases and prints them as a report. Deaths and Earned are
 * summed afresh from Outings, while Spent grows only through Buy. Meal prices join the spending
 * only in Print, so a meal also put through Buy would count twice.
 */
using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>What the bot spent in one world: time, outings, deaths, gold, and what it bought.</summary>
public sealed class WorldTable(string world)
{
    public string World { get; } = world;

    public float Seconds { get; set; }

    public List<OutingReport> Outings { get; } = [];

    /// <summary>
    /// Two faints and a stuck ending make three deaths.
    /// </summary>
    public int Deaths => Outings.Sum(outing => outing.Faints + (outing.Ending.StartsWith("stuck") ? 1 : 0));

    public int Earned => Outings.Sum(outing => outing.Earned);

    public int Spent { get; private set; }

    public List<string> Bought { get; } = [];

    /// <summary>Runs a purchase and books what it cost.</summary>
    public void Buy(string what, Action buying)
    {
        // The cost is the drop in the purse across the call; a rise books zero.
        var gold = MoneyController.Instance.Money;
        buying();
        Spent += Math.Max(0, gold - MoneyController.Instance.Money);
        Bought.Add(what);
    }

    public void Print(TextWriter to)
    {
        var meals = Outings.Sum(outing => outing.MealPrice);
        var seconds = Outings.Select(outing => outing.Seconds).Order().ToList();
        to.WriteLine($"== {World}");
        to.WriteLine($"minutes  {Seconds / 60:0}");
        // Of four outings, the median is index 2, the third shortest.
        to.WriteLine($"outings  {Outings.Count}" + (seconds.Count == 0 ? ""
            : $" (median {seconds[seconds.Count / 2]:0} s, {Outings.Count(o => o.Earned > o.MealPrice)} paid for their meal)"));
        to.WriteLine($"deaths   {Deaths}");
        to.WriteLine($"earned   {Earned} gold");
        to.WriteLine($"spent    {Spent + meals} gold ({meals} on meals)");
        to.WriteLine($"bought   {string.Join(", ", Bought)}");
    }
}
