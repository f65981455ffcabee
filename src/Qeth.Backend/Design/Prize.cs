using System.Collections.ObjectModel;

namespace Qeth.Backend.Design;

/// <summary>Something a player can be given. <paramref name="Id"/> names the item, the girl or the photo.</summary>
sealed record Prize(RewardType Type, int Id, int Count = 1)
{
    public static Prize Of(ItemDesign item, int count) =>
        new(
            item.Type switch
            {
                ItemType.SoftCurrency => RewardType.SoftCurrency,
                ItemType.HardCurrency => RewardType.HardCurrency,
                _ => RewardType.Item,
            },
            item.Id,
            count
        );

    public Prize Times(int factor) => this with { Count = Count * factor };
}

/// <summary>Written in the design files as <c>{ "money": 100, "seashell": 2, "photo": 78, "girl": 4 }</c>.</summary>
sealed class Prizes(IEnumerable<Prize> prizes) : ReadOnlyCollection<Prize>([.. prizes]);
