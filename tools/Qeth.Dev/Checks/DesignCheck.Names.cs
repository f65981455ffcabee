/*
 * Notes the text keys, pictures, sounds and resources that the finished tables name, each with the
 * design file to blame if it is missing. MentionNames goes table by table and leaves a girl's row
 * to MentionGirl and the shop and events to MentionOffers. Entry, Texts and Pictures all end in
 * Name, which adds the mentions to findings. Nothing is judged here; Findings compares mentions
 * with definitions when it is asked for its faults.
 */
using Qeth.Backend.Design;

namespace Qeth.Dev;

// Read off the tables that the game downloads, since most keys and picture ids follow from ids and names.
partial class DesignCheck
{
    void MentionNames(SRIStaticData tables)
    {
        foreach (var (id, girl) in tables.girl)
            MentionGirl(id, girl);
        foreach (var line in tables.replica.Values)
            Texts(ScriptOfRow(line.id), line.value);
        foreach (var answer in tables.answer.Values)
            Texts(ScriptOfRow(answer.id), answer.answer);
        Texts(ScriptOf(null), [.. tables.fact.Values.Select(fact => fact.title)]);
        Texts("photos.json", [.. tables.message.Values.Select(message => message.message)]);
        Texts("quests.json", [.. tables.quest.Values.Select(quest => quest.title)]);
        foreach (var photo in tables.photo.Values)
        {
            // A comic's image is looked up as a resource and any other photo's as a picture, while
            // the icon is a picture for both.
            Name(
                photo.type == PhotoType.Comics ? ContentKind.Resource : ContentKind.Picture,
                "photos.json",
                photo.image
            );
            Pictures("photos.json", photo.icon);
        }
        foreach (var item in tables.item.Values)
            Entry("items.json", item.resource_name, item.title);
        foreach (var gem in tables.gem.Values)
            Entry("match.json", gem.icon, gem.title, gem.description);
        foreach (var skill in tables.skill.Values)
            Entry("match.json", skill.icon, skill.title, skill.tooltip, skill.tooltip_max);
        foreach (var zone in tables.zone.Values)
        {
            Entry("zones.json", zone.background, zone.title, zone.description);
            Texts("zones.json", [.. zone.open_conditions.Values.Select(condition => condition.title)]);
        }
        MentionOffers(tables);
    }

    /// <summary>
    /// What hangs from a girl's row is blamed on different files: her facts on her dialog script,
    /// her affection levels on balance.json, and the rest on her character.json.
    /// </summary>
    void MentionGirl(int id, SRIStaticDataGirl girl)
    {
        var file = $"{FolderOf(id)}/character.json";
        Texts(file, girl.name, girl.description, girl.open_condition);
        Texts(file, [.. girl.girl_outfits!.Values.Select(outfit => outfit.unlock_condition_key)]);
        Texts(ScriptOf(id), [.. girl.girl_facts.Values.Select(fact => fact.description)]);
        Pictures(file, girl.phone_icon, girl.map_icon);
        Name(ContentKind.Resource, file, girl.prefab);
        // The voice is named after the id and not read from a column, so girl 7 needs the sound
        // girl_7_voice. A change to this pattern has to go along with the sound's id.
        Name(ContentKind.Sound, file, $"girl_{id}_voice");
        foreach (var gift in girl.gifts.Values)
            Entry(file, gift.icon, gift.title);
        foreach (var affection in girl.affections!.Values)
            Entry("balance.json", affection.icon, affection.title, affection.description);
    }

    void MentionOffers(SRIStaticData tables)
    {
        // Packs come from the design itself, not from the tables. Only a pack that sells once
        // needs a title, whose key is built from its image: pack_a asks for the text pack_a_title.
        foreach (var pack in design.Shop.Packs)
            Entry("shop.json", pack.Image, pack.SellsOnce ? [$"{pack.Image}_title"] : []);
        foreach (var promo in tables.promo!.Values)
            Entry("shop.json", promo.image_url, promo.title, promo.description);
        foreach (var season in tables.events!.Values)
            Entry("events.json", season.image_url, season.title, season.description);
        foreach (var dungeon in tables.dungeon_event!.Values)
            Entry("events.json", dungeon.image, dungeon.title, dungeon.description);
        foreach (var guest in tables.borrow_girl_event!.Values)
            Texts("events.json", guest.title, guest.description);
        foreach (var offer in tables.cross_promo.Values)
        {
            Pictures("events.json", offer.icon_resource_id);
            Name(ContentKind.Resource, "events.json", offer.game_resource_id);
        }
    }

    /// <summary>
    /// The quotient is the girl whose script holds the row, and 0 stands for the script that
    /// belongs to no girl. If IdsPerScript were 1000, row 7012 would lead to girl 7 and row 12 to
    /// none.
    /// </summary>
    string ScriptOfRow(int id) => ScriptOf(id / DialogScript.IdsPerScript is > 0 and var girl ? girl : null);

    void Entry(string file, string? picture, params string?[] texts)
    {
        Pictures(file, picture);
        Texts(file, texts);
    }

    void Texts(string file, params string?[] keys) => Name(ContentKind.Text, file, keys);

    void Pictures(string file, params string?[] ids) => Name(ContentKind.Picture, file, ids);

    /// <summary>
    /// Nulls are accepted and skipped, so callers can pass optional columns without a test. Repeats
    /// are not filtered here, since Faults calls Distinct on the mentions.
    /// </summary>
    void Name(ContentKind kind, string file, params string?[] ids)
    {
        foreach (var id in ids.OfType<string>())
            findings.Note(new(kind, id, $"{Folder}/{file}"));
    }
}
