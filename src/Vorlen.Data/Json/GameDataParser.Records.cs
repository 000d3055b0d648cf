/*
 * Fills the properties of content records from JSON, key by key. Create makes an empty record for
 * a type, and ReadMember then takes each key while the reader stands on its value. ReadExactMember
 * picks the method for the record's class, whose switch hands the value to a reader of the right
 * kind, such as StringValue or RecordList. True means the key was handled; false means the value
 * was not touched, so it can still be tried under another spelling or left to the caller. A new
 * record type needs an entry in GameDataReader.RecordTypes, Create and ReadExactMember, and its
 * keys belong in MemberNames.
 */
using System.Text.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Data.Json;

/// <summary>The members of each record: which key fills which property, read as its kind.</summary>
internal ref partial struct GameDataParser
{
    /// <summary>Every record type by the names "$type" may give it: "Full.Name, Assembly" and "Full.Name".</summary>
    private static readonly Dictionary<string, Type> RecordsByName = NamesOf(GameDataReader.RecordTypes);

    /// <summary>Every key of every record, to find a key written in another case.</summary>
    private static readonly Dictionary<string, string> MemberNames = KeysIgnoringCase(
    [
        "GameSettings", "Screens", "Clues", "Riddles", "Reactions", "Hints", "Purchases", "Rewards", "Suspects",
        "Locations", "CraftRules", "ScreenBackgroundPath", "Id", "Background", "Transitions", "AreaClueHolders",
        "AdditionalStates", "RemoveOnExit", "Location", "StartLocation", "CustomEffects", "DisableLocationEffect",
        "ClueOnOpen", "AmbienceSound", "ScreenId", "TopSide", "RightSide", "BottomSide", "LeftSide", "Area",
        "NeededClueIds", "ExcludeClueIds", "CluesOnTransition", "NeedSelectedItem", "RandomOnMoveSound", "Clue",
        "Path", "ExcludeClues", "IsFake", "IsItem", "IsPhoto", "IsClue", "Description", "HideAmount", "MaxAmount",
        "FindReactionId", "SingleSound", "FindSound", "Group", "AdditionalClue", "AdditionalClues", "CluesForRemove",
        "RemoveAll", "ReactionOnWrongUse", "ShowRiddle", "AlternativeItemAmountIcons", "IgnoreOpeningSuspect",
        "NeededSelectedItemId", "SelectedItemAmount", "RewardClueIds", "Prefab", "ShowWhenComplete", "Password",
        "OnOpenReactionId", "MoveScreenOnComplete", "ExcludedClues", "CloseOnComplete", "NeedSelectedClueId",
        "NeedUnselectedClueId", "HideMenuButton", "IgnoreCompletedRiddleBlock", "TextKey", "SingleShow",
        "ExcludeAllClues", "NeededClues", "NeedUnselectedItem", "ShowOnScreenOpen", "UseCustomPrefab",
        "CustomPrefab", "OnShowClueId", "SoundOnOpen", "NextReaction", "Police", "Screen", "MandatoryScreens",
        "ExcludeScreens", "Locations", "Priority", "RequireOpenedRiddle", "Price", "Repeat", "Photo", "PhotoClues",
        "IsMurderer", "Female", "Motives", "Name", "DefaultEffect", "FakeLocation", "Type", "Count", "All",
        "CustomId", "WithCoins", "CatalogId", "GooglePlayId", "AppStoryId", "Money", "SelectedClueId",
        "ShownClueId", "ResultClueId",
    ]);

    /// <summary>
    /// Maps a key in any case to the spelling the switches use, so "screenid" gives "ScreenId". A
    /// key left out of the list is still read when spelled exactly, but not in another case.
    /// </summary>
    private static Dictionary<string, string> KeysIgnoringCase(string[] keys)
    {
        var names = new Dictionary<string, string>(keys.Length, StringComparer.OrdinalIgnoreCase);
        // TryAdd rather than Add, because records share keys and the list repeats some:
        // "Locations" stands in it twice, and Add would throw on the second while the static field
        // is being set up.
        foreach (var key in keys) names.TryAdd(key, key);
        return names;
    }

    /// <summary>
    /// Enters each type under two names, which is why the capacity is twice the count. The
    /// comparison is ordinal, so type names must match in case, unlike member names.
    /// </summary>
    private static Dictionary<string, Type> NamesOf(IReadOnlyList<Type> types)
    {
        // The assembly name is taken once, from GameData, and used for the whole list. A record
        // type from another assembly would be entered under the wrong long name, so the listed
        // types have to live beside GameData.
        var assembly = typeof(GameData).Assembly.GetName().Name;
        var names = new Dictionary<string, Type>(types.Count * 2, StringComparer.Ordinal);
        foreach (var type in types)
        {
            // The settings record, for example, gets "Vorlen.Data.GameSettings.GameSettings"
            // followed by a comma, a space and the assembly name, and below it the same name
            // without the assembly.
            names[type.FullName + ", " + assembly] = type;
            names.TryAdd(type.FullName!, type);
        }

        return names;
    }

    /// <summary>
    /// Calls each constructor directly, without reflection. The comparison is by exact type, so
    /// neither an interface nor a derived class finds a match. Properties whose keys are absent
    /// from the file keep what the constructor gave them.
    /// </summary>
    private static object Create(Type type)
    {
        if (type == typeof(ScreenEntity)) return new ScreenEntity();
        if (type == typeof(ScreenTransitionEntity)) return new ScreenTransitionEntity();
        // This constructor wants an argument before any key has been read, so it gets null; the
        // "Clue" key assigns the holder's clue later, in ReadClueHolder.
        if (type == typeof(AreaClueHolderEntity)) return new AreaClueHolderEntity(null!);
        if (type == typeof(ScreenAdditionalState)) return new ScreenAdditionalState();
        if (type == typeof(ClueEntity)) return new ClueEntity();
        if (type == typeof(RiddleEntity)) return new RiddleEntity();
        if (type == typeof(ReactionEntity)) return new ReactionEntity();
        if (type == typeof(HintEntity)) return new HintEntity();
        if (type == typeof(SuspectEntity)) return new SuspectEntity();
        if (type == typeof(LocationEntity)) return new LocationEntity();
        if (type == typeof(RewardEntity)) return new RewardEntity();
        if (type == typeof(PurchaseEntity)) return new PurchaseEntity();
        if (type == typeof(CraftRule)) return new CraftRule();
        if (type == typeof(SettingsRecord)) return new SettingsRecord();
        if (type == typeof(GameData)) return new GameData();
        // Reached by a type that was added to the record types without a line above. It is a
        // programming error rather than bad data, hence not a JSON exception.
        throw new InvalidOperationException("No reader builds a " + type.Name + ".");
    }

    /// <summary>Reads the value the reader is on into the member <paramref name="name"/>; false when the record has no such key.</summary>
    private bool ReadMember(object target, string name)
    {
        // The exact spelling goes first, so a normally written key costs no dictionary lookup. The
        // second try is possible because a false result leaves the reader on the same value.
        if (ReadExactMember(target, name)) return true;
        // For a transition, "screenid" fails above, is found as "ScreenId" and is read. "ScreenId"
        // on a clue is found under the same spelling, so key != name stops a pointless second try
        // and the result is false.
        return MemberNames.TryGetValue(name, out var key) && key != name && ReadExactMember(target, key);
    }

    /// <summary>
    /// The record's runtime class decides which keys are valid, so one key can mean different
    /// things: "Type" is a RewardType on a reward and a PurchaseType on a purchase. An object of
    /// another class accepts no key.
    /// </summary>
    private bool ReadExactMember(object target, string name) => target switch
    {
        ClueEntity clue => ReadClue(clue, name),
        ReactionEntity reaction => ReadReaction(reaction, name),
        ScreenAdditionalState state => ReadAdditionalState(state, name),
        ScreenTransitionEntity transition => ReadTransition(transition, name),
        AreaClueHolderEntity holder => ReadClueHolder(holder, name),
        HintEntity hint => ReadHint(hint, name),
        RiddleEntity riddle => ReadRiddle(riddle, name),
        ScreenEntity screen => ReadScreen(screen, name),
        RewardEntity reward => ReadReward(reward, name),
        LocationEntity location => ReadLocation(location, name),
        SuspectEntity suspect => ReadSuspect(suspect, name),
        PurchaseEntity purchase => ReadPurchase(purchase, name),
        CraftRule rule => ReadCraftRule(rule, name),
        SettingsRecord settings => ReadSettings(settings, name),
        GameData data => ReadGameData(data, name),
        _ => false,
    };

    /// <summary>
    /// The lists are passed in and the results of RecordList are dropped, so the records arrive by
    /// being added to the lists that data already holds. Code that took a reference to one of these
    /// lists earlier therefore sees the new records too.
    /// </summary>
    private bool ReadGameData(GameData data, string name)
    {
        switch (name)
        {
            case "GameSettings":
                // Null is refused before the assignment, so data.GameSettings keeps its earlier
                // value when this fails. The lists below have no such check here and leave null to
                // RecordList, which is told false.
                if (_reader.TokenType == JsonTokenType.Null) throw Serialization("The settings record cannot be null.");
                // The present settings object goes along with the expected type, unlike a holder's
                // clue, which is read with no existing record. The result is assigned back, as it
                // need not be the same object.
                data.GameSettings = (IGameSettings)RecordValue(typeof(IGameSettings), data.GameSettings)!;
                return true;
            case "Screens": RecordList(data.Screens, false); return true;
            case "Clues": RecordList(data.Clues, false); return true;
            case "Riddles": RecordList(data.Riddles, false); return true;
            case "Reactions": RecordList(data.Reactions, false); return true;
            case "Hints": RecordList(data.Hints, false); return true;
            case "Purchases": RecordList(data.Purchases, false); return true;
            case "Rewards": RecordList(data.Rewards, false); return true;
            case "Suspects": RecordList(data.Suspects, false); return true;
            case "Locations": RecordList(data.Locations, false); return true;
            case "CraftRules": RecordList(data.CraftRules, false); return true;
            default: return false;
        }
    }

    /// <summary>
    /// A single key needs no switch. Any other name returns before the reader is used, which keeps
    /// the rule that false leaves the value unread.
    /// </summary>
    private bool ReadSettings(SettingsRecord settings, string name)
    {
        if (name != "ScreenBackgroundPath") return false;
        settings.ScreenBackgroundPath = StringValue()!;
        return true;
    }

    /// <summary>
    /// The list cases pass the current list and assign the result back, so the property ends up
    /// with whichever list the reader returns. Keep both halves when adding a list property.
    /// </summary>
    private bool ReadScreen(ScreenEntity screen, string name)
    {
        switch (name)
        {
            case "Id": screen.Id = StringValue()!; return true;
            case "Background": screen.Background = StringValue()!; return true;
            case "Transitions": screen.Transitions = RecordList(screen.Transitions, false)!; return true;
            case "AreaClueHolders": screen.AreaClueHolders = RecordList(screen.AreaClueHolders, false)!; return true;
            case "Riddles": screen.Riddles = RecordList(screen.Riddles, false)!; return true;
            case "Reactions": screen.Reactions = RecordList(screen.Reactions, false)!; return true;
            case "AdditionalStates": screen.AdditionalStates = RecordList(screen.AdditionalStates, false)!; return true;
            case "RemoveOnExit": screen.RemoveOnExit = StringList(screen.RemoveOnExit, false)!; return true;
            case "Location": screen.Location = StringValue()!; return true;
            case "StartLocation": screen.StartLocation = BoolValue(); return true;
            // StringArray is given no current value, so a repeated key replaces the earlier array
            // instead of extending it.
            case "CustomEffects": screen.CustomEffects = StringArray(); return true;
            case "DisableLocationEffect": screen.DisableLocationEffect = BoolValue(); return true;
            case "ClueOnOpen": screen.ClueOnOpen = StringValue(); return true;
            // The enum is named twice, once as the Type given to EnumValue and once in the cast.
            // Change both together, or the value is read as one enum and stored as another.
            case "AmbienceSound": screen.AmbienceSound = (SoundType)EnumValue(typeof(SoundType)); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The four sides are separate flags with a key each, so several can be true at once, and
    /// reading an area does not clear them.
    /// </summary>
    private bool ReadTransition(ScreenTransitionEntity transition, string name)
    {
        switch (name)
        {
            case "ScreenId": transition.ScreenId = StringValue(); return true;
            case "TopSide": transition.TopSide = BoolValue(); return true;
            case "RightSide": transition.RightSide = BoolValue(); return true;
            case "BottomSide": transition.BottomSide = BoolValue(); return true;
            case "LeftSide": transition.LeftSide = BoolValue(); return true;
            // Area gets no current grid, so a repeated key replaces the whole area; two areas are
            // not merged.
            case "Area": transition.Area = Area(); return true;
            case "NeededClueIds": transition.NeededClueIds = StringList(transition.NeededClueIds, false)!; return true;
            case "ExcludeClueIds": transition.ExcludeClueIds = StringList(transition.ExcludeClueIds, false)!; return true;
            case "CluesOnTransition": transition.CluesOnTransition = StringList(transition.CluesOnTransition, false)!; return true;
            case "NeedSelectedItem": transition.NeedSelectedItem = StringValue(); return true;
            case "RandomOnMoveSound": transition.RandomOnMoveSound = SoundArray(); return true;
            default: return false;
        }
    }

    /// <summary>A clue holder is built from its keys as a whole, so a key given twice replaces rather than adds to its list.</summary>
    private bool ReadClueHolder(AreaClueHolderEntity holder, string name)
    {
        switch (name)
        {
            case "Area": holder.Area = Area(); return true;
            // Null goes in where other records pass their current list. With ["a"] followed by a
            // second key holding ["b"], the holder ends with b alone.
            case "NeededClueIds": holder.NeededClueIds = StringList(null, false)!; return true;
            // Only the expected interface is passed, with no existing clue, so the value read
            // takes the place of the holder's clue and does not refill it.
            case "Clue": holder.Clue = (IClueEntity)RecordValue(typeof(IClueEntity))!; return true;
            default: return false;
        }
    }

    /// <summary>
    /// The exclusion key is spelled differently from record to record: "ExcludeClues" here,
    /// "ExcludeClueIds" on a transition, "ExcludedClues" on a riddle. MemberNames evens out only
    /// case, so a transition's spelling returns false on a state.
    /// </summary>
    private bool ReadAdditionalState(ScreenAdditionalState state, string name)
    {
        switch (name)
        {
            case "NeededClueIds": state.NeededClueIds = StringList(state.NeededClueIds, false)!; return true;
            case "Path": state.Path = StringValue(); return true;
            case "ExcludeClues": state.ExcludeClues = StringList(state.ExcludeClues, false)!; return true;
            default: return false;
        }
    }

    /// <summary>
    /// Keys may come in any order, since each case sets one property and looks at no other. A rule
    /// that joins two properties cannot be checked here, because the second may not have been read
    /// yet.
    /// </summary>
    private bool ReadClue(ClueEntity clue, string name)
    {
        switch (name)
        {
            case "Id": clue.Id = StringValue()!; return true;
            case "NeededClueIds": clue.NeededClueIds = StringList(clue.NeededClueIds, false)!; return true;
            case "IsFake": clue.IsFake = BoolValue(); return true;
            case "IsItem": clue.IsItem = BoolValue(); return true;
            case "IsPhoto": clue.IsPhoto = BoolValue(); return true;
            case "IsClue": clue.IsClue = BoolValue(); return true;
            case "Description": clue.Description = BoolValue(); return true;
            case "HideAmount": clue.HideAmount = BoolValue(); return true;
            case "MaxAmount": clue.MaxAmount = IntValue(); return true;
            case "FindReactionId": clue.FindReactionId = StringValue(); return true;
            case "SingleSound": clue.SingleSound = BoolValue(); return true;
            case "FindSound": clue.FindSound = (SoundType)EnumValue(typeof(SoundType)); return true;
            case "Group": clue.Group = StringValue(); return true;
            case "AdditionalClue": clue.AdditionalClue = StringValue(); return true;
            // "AdditionalClue" above is one string and this is a list. They fill separate
            // properties, so a clue may carry both and neither overrides the other.
            case "AdditionalClues": clue.AdditionalClues = StringList(clue.AdditionalClues, false)!; return true;
            case "CluesForRemove": clue.CluesForRemove = StringList(clue.CluesForRemove, false)!; return true;
            case "RemoveAll": clue.RemoveAll = BoolValue(); return true;
            case "ReactionOnWrongUse": clue.ReactionOnWrongUse = StringValue(); return true;
            case "ShowRiddle": clue.ShowRiddle = StringValue(); return true;
            case "AlternativeItemAmountIcons": clue.AlternativeItemAmountIcons = StringArray(); return true;
            case "IgnoreOpeningSuspect": clue.IgnoreOpeningSuspect = BoolValue(); return true;
            case "NeededSelectedItemId": clue.NeededSelectedItemId = StringValue()!; return true;
            case "SelectedItemAmount": clue.SelectedItemAmount = IntValue(); return true;
            default: return false;
        }
    }

    private bool ReadRiddle(RiddleEntity riddle, string name)
    {
        switch (name)
        {
            case "Id": riddle.Id = StringValue()!; return true;
            case "Area": riddle.Area = Area(); return true;
            // True is passed for lists whose property can take null, and the result is then
            // assigned as it comes. NeededClueIds below passes false, as that list is expected to
            // be present.
            case "RewardClueIds": riddle.RewardClueIds = StringList(riddle.RewardClueIds, true); return true;
            case "Prefab": riddle.Prefab = StringValue(); return true;
            case "ShowWhenComplete": riddle.ShowWhenComplete = BoolValue(); return true;
            case "Password": riddle.Password = StringValue(); return true;
            case "OnOpenReactionId": riddle.OnOpenReactionId = StringValue(); return true;
            case "MoveScreenOnComplete": riddle.MoveScreenOnComplete = StringValue(); return true;
            case "ExcludedClues": riddle.ExcludedClues = StringArray(); return true;
            case "CloseOnComplete": riddle.CloseOnComplete = BoolValue(); return true;
            case "NeedSelectedClueId": riddle.NeedSelectedClueId = StringValue(); return true;
            case "NeedUnselectedClueId": riddle.NeedUnselectedClueId = StringValue(); return true;
            case "ClueOnOpen": riddle.ClueOnOpen = StringValue(); return true;
            case "HideMenuButton": riddle.HideMenuButton = BoolValue(); return true;
            case "IgnoreCompletedRiddleBlock": riddle.IgnoreCompletedRiddleBlock = BoolValue(); return true;
            case "NeededClueIds": riddle.NeededClueIds = StringList(riddle.NeededClueIds, false)!; return true;
            default: return false;
        }
    }

    /// <summary>
    /// "ExcludeClues" and "ExcludeAllClues" differ by one word but fill separate lists, as do the
    /// selected and unselected item keys. A swapped pair would compile and read without an error.
    /// </summary>
    private bool ReadReaction(ReactionEntity reaction, string name)
    {
        switch (name)
        {
            case "Id": reaction.Id = StringValue()!; return true;
            case "Area": reaction.Area = Area(); return true;
            case "TextKey": reaction.TextKey = StringValue(); return true;
            case "SingleShow": reaction.SingleShow = BoolValue(); return true;
            case "ExcludeClues": reaction.ExcludeClues = StringList(reaction.ExcludeClues, false)!; return true;
            case "ExcludeAllClues": reaction.ExcludeAllClues = StringList(reaction.ExcludeAllClues, false)!; return true;
            case "NeededClues": reaction.NeededClues = StringList(reaction.NeededClues, false)!; return true;
            case "NeedSelectedItem": reaction.NeedSelectedItem = StringValue(); return true;
            case "NeedUnselectedItem": reaction.NeedUnselectedItem = StringValue(); return true;
            case "ShowOnScreenOpen": reaction.ShowOnScreenOpen = BoolValue(); return true;
            case "UseCustomPrefab": reaction.UseCustomPrefab = BoolValue(); return true;
            case "CustomPrefab": reaction.CustomPrefab = StringValue(); return true;
            case "OnShowClueId": reaction.OnShowClueId = StringValue(); return true;
            case "SoundOnOpen": reaction.SoundOnOpen = (SoundType)EnumValue(typeof(SoundType)); return true;
            case "NextReaction": reaction.NextReaction = StringValue(); return true;
            // Despite its yes-or-no sounding name, this key holds an enum value, not a boolean.
            case "Police": reaction.Police = (ReactionPoliceType)EnumValue(typeof(ReactionPoliceType)); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Nullable and required lists mix here: the two exclusion lists of clues, the excluded screens
    /// and the locations pass true, while MandatoryScreens and NeededClues pass false. On a
    /// reaction the same exclusion keys pass false, so copy a case between records with care.
    /// </summary>
    private bool ReadHint(HintEntity hint, string name)
    {
        switch (name)
        {
            case "Id": hint.Id = StringValue()!; return true;
            case "TextKey": hint.TextKey = StringValue(); return true;
            case "Screen": hint.Screen = StringValue(); return true;
            case "MandatoryScreens": hint.MandatoryScreens = StringList(hint.MandatoryScreens, false)!; return true;
            case "ExcludeScreens": hint.ExcludeScreens = StringList(hint.ExcludeScreens, true); return true;
            // These are strings, whereas the root's "Locations" holds location records. Both share
            // one entry in MemberNames, and the class of the target decides how the value is read.
            case "Locations": hint.Locations = StringList(hint.Locations, true); return true;
            case "Priority": hint.Priority = IntValue(); return true;
            case "NeededClues": hint.NeededClues = StringList(hint.NeededClues, false)!; return true;
            case "ExcludeClues": hint.ExcludeClues = StringList(hint.ExcludeClues, true); return true;
            case "ExcludeAllClues": hint.ExcludeAllClues = StringList(hint.ExcludeAllClues, true); return true;
            case "RequireOpenedRiddle": hint.RequireOpenedRiddle = StringValue(); return true;
            case "Price": hint.Price = IntValue(); return true;
            case "Repeat": hint.Repeat = BoolValue(); return true;
            case "IgnoreCompletedRiddleBlock": hint.IgnoreCompletedRiddleBlock = BoolValue(); return true;
            case "Photo": hint.Photo = BoolValue(); return true;
            default: return false;
        }
    }

    private bool ReadSuspect(SuspectEntity suspect, string name)
    {
        switch (name)
        {
            case "Id": suspect.Id = StringValue()!; return true;
            // True matches ISuspectEntity, where both clue lists may be null, so code that uses a
            // suspect has to allow for that.
            case "Clues": suspect.Clues = RecordList(suspect.Clues, true); return true;
            case "PhotoClues": suspect.PhotoClues = RecordList(suspect.PhotoClues, true); return true;
            case "IsMurderer": suspect.IsMurderer = BoolValue(); return true;
            case "Female": suspect.Female = BoolValue(); return true;
            case "Motives": suspect.Motives = StringArray(); return true;
            default: return false;
        }
    }

    /// <summary>
    /// A location has no "Id" case: such a key returns false, and "Name" is the only text here that
    /// can tell locations apart.
    /// </summary>
    private bool ReadLocation(LocationEntity location, string name)
    {
        switch (name)
        {
            case "NeededClueIds": location.NeededClueIds = StringList(location.NeededClueIds, false)!; return true;
            case "Name": location.Name = StringValue(); return true;
            case "DefaultEffect": location.DefaultEffect = StringValue(); return true;
            case "FakeLocation": location.FakeLocation = BoolValue(); return true;
            default: return false;
        }
    }

    private bool ReadReward(RewardEntity reward, string name)
    {
        switch (name)
        {
            case "Id": reward.Id = StringValue()!; return true;
            case "Type": reward.Type = (RewardType)EnumValue(typeof(RewardType)); return true;
            case "Count": reward.Count = IntValue(); return true;
            case "All": reward.All = BoolValue(); return true;
            case "CustomId": reward.CustomId = StringValue(); return true;
            case "WithCoins": reward.WithCoins = BoolValue(); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Each store has its own identifier property, and the keys must match these spellings,
    /// "AppStoryId" included. There is no "Id" case.
    /// </summary>
    private bool ReadPurchase(PurchaseEntity purchase, string name)
    {
        switch (name)
        {
            case "CatalogId": purchase.CatalogId = StringValue(); return true;
            case "GooglePlayId": purchase.GooglePlayId = StringValue(); return true;
            case "AppStoryId": purchase.AppStoryId = StringValue(); return true;
            case "Money": purchase.Money = IntValue(); return true;
            case "Type": purchase.Type = (PurchaseType)EnumValue(typeof(PurchaseType)); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The three ids are stored as plain text; whether such clues exist is not checked here, since
    /// the clue list may come later in the file.
    /// </summary>
    private bool ReadCraftRule(CraftRule rule, string name)
    {
        switch (name)
        {
            case "SelectedClueId": rule.SelectedClueId = StringValue(); return true;
            case "ShownClueId": rule.ShownClueId = StringValue(); return true;
            case "ResultClueId": rule.ResultClueId = StringValue(); return true;
            default: return false;
        }
    }
}
