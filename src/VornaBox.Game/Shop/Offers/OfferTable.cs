/*
 * Loads the offer calendar and joins it into SpecialOffer records. Plan is the content as
 * authored, in which a calendar entry names its style and bundle by key; Resolve looks both up and
 * adds the window. Load also reports repeated ids, bundles that do not fit a tile, unknown keys
 * and the first day without an offer for everyone.
 */
using VornaBox.Collection.Items;

namespace VornaBox.Shop.Offers;

/// <summary>Every planned offer, in authored order.</summary>
public sealed class OfferTable(List<SpecialOffer> specialProducts) : ITable<OfferTable>
{
    private const int MostItems = 3;

    public IReadOnlyList<SpecialOffer> specialProducts { get; } = specialProducts;

    public static OfferTable Load(ContentReader content)
    {
        var plan = content.Read<Plan>("shop-offers");
        // The id is part of the key under which a taken offer is saved, so two entries with one id
        // would be taken together.
        content.RequireUnique(plan.calendar.Select(entry => entry.uniqueID));
        foreach (var (name, _) in plan.bundles.Where(bundle => !FitsTile(bundle.Value)))
            content.Report(name, $"a tile shows up to {MostItems} boxes, currencies or skins");

        // Entries that do not resolve are dropped here, before the day check, so one wrong key can
        // also bring a report of an empty day.
        List<SpecialOffer> offers = [.. plan.calendar.Select(entry => Resolve(content, plan, entry)).OfType<SpecialOffer>()];
        if (FirstEmptyDay(offers, plan.firstDay, plan.lastDay) is { } day)
            content.Report("calendar", $"no offer without a skin is open for all of {day:yyyy-MM-dd}");
        return new OfferTable(offers);
    }

    private static bool FitsTile(Product bundle) => bundle.items.Count <= MostItems
        && bundle.items.All(item => item.type is ItemType.box or ItemType.resource or ItemType.skin);

    private static SpecialOffer? Resolve(ContentReader content, Plan plan, Entry entry)
    {
        if (plan.styles.TryGetValue(entry.style, out var style) && plan.bundles.TryGetValue(entry.bundle, out var bundle))
            return new SpecialOffer(entry.uniqueID, style, bundle, entry.startDate, TimeSpan.FromDays(entry.days));
        content.Report(entry.uniqueID, $"there is no style '{entry.style}' or no bundle '{entry.bundle}'");
        return null;
    }

    // A skin's offer does not count: its owners never see it.
    private static DateTime? FirstEmptyDay(List<SpecialOffer> offers, DateTime firstDay, DateTime lastDay)
    {
        var forAll = offers.FindAll(offer => offer.product.items.TrueForAll(item => item.type != ItemType.skin));
        // The last day is checked too.
        for (var day = firstDay; day <= lastDay; day = day.AddDays(1))
        {
            // A single offer must span the whole day. One that starts on 3 May for 2 days ends at
            // 5 May and covers the 3rd and the 4th; two offers that meet at noon do not cover
            // their day together.
            if (!forAll.Exists(offer => offer.startDate <= day && day.AddDays(1) <= offer.endDate))
                return day;
        }

        return null;
    }

    private sealed class Plan
    {
        public required DateTime firstDay { get; init; }

        public required DateTime lastDay { get; init; }

        public required Dictionary<string, OfferStyle> styles { get; init; }

        public required Dictionary<string, Product> bundles { get; init; }

        public required List<Entry> calendar { get; init; }
    }

    private sealed class Entry
    {
        public required string uniqueID { get; init; }

        public required DateTime startDate { get; init; }

        public required int days { get; init; }

        public required string style { get; init; }

        public required string bundle { get; init; }
    }
}
