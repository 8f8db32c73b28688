/*
 * Records the client's static fields by reflection when this type initialises, and Reset writes
 * them back. The three static fields build on each other, so their order matters.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Corvane.Client.Core;

namespace Corvane.Tests.Support;

/// <summary>Puts the client's static fields back as they were before the first test.</summary>
static class ClientState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] Types = [.. typeof(Global).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(WithBases)
        .Distinct()];

    /// <summary>
    /// Values are kept by reference, so later changes inside a recorded object are not undone by
    /// this list.
    /// </summary>
    static readonly (FieldInfo Field, object? Value)[] Initial = [.. Types
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral)
        .Select(field => (field, field.GetValue(null)))];

    /// <summary>
    /// Covers collections that are mutated in place, including those in readonly fields, which
    /// Reset cannot assign.
    /// </summary>
    static readonly ICollection[] EmptyAtFirst =
        [.. Initial.Select(entry => entry.Value).OfType<ICollection>().Where(collection => collection.Count == 0)];

    public static void Reset()
    {
        foreach (var (field, value) in Initial.Where(entry => !entry.Field.IsInitOnly))
        {
            field.SetValue(null, value);
        }

        foreach (var collection in EmptyAtFirst)
        {
            collection.GetType().GetMethod("Clear", Type.EmptyTypes)?.Invoke(collection, null);
        }

        Global.userSettings = new UserSettings();
        Global.chatData.dicFriends.Clear();
    }

    /// <summary>
    /// Lists bases first and stops outside the client's assembly. It reaches closed generic bases,
    /// whose open definitions the filter above drops.
    /// </summary>
    static IEnumerable<Type> WithBases(Type? type) =>
        type?.Assembly == typeof(Global).Assembly ? WithBases(type.BaseType).Append(type) : [];
}
