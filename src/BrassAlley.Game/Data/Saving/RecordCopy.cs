using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace BrassAlley.Game.Data;

/// <summary>
/// A copy of everything of a record that its file holds, which tells exactly whether the record has changed since the
/// last look: comparing is far cheaper than turning the record into JSON again, and most records do not change between
/// two saves. The members compared are the ones that <see cref="SaveFormat"/> writes, taken from the same contract, so
/// that a record found unchanged would be written byte for byte as before.
/// </summary>
public sealed class RecordCopy(Type type)
{
    // What a type is made of, worked out once. Null where a type holds something that cannot be compared exactly.
    private static readonly Dictionary<Type, Shape?> Shapes = [];

    private readonly Shape? shape = ShapeOf(type);
    private object? copy;

    /// <summary>Whether records of the type are compared, and not taken as changed at every save.</summary>
    public bool IsComparing => shape is not null;

    /// <summary>
    /// Brings the copy up to date with the record and says whether anything that the file holds differed. A record of a
    /// type that cannot be compared exactly always counts as changed, and so does the first.
    /// </summary>
    public bool Update(object record)
    {
        if (shape is null)
        {
            return true;
        }

        try
        {
            return shape.Update(record, ref copy);
        }
        catch
        {
            // Half a copy would hide what it missed.
            copy = null;
            throw;
        }
    }

    private static Shape? ShapeOf(Type type)
    {
        lock (Shapes)
        {
            if (Shapes.TryGetValue(type, out var known))
            {
                return known;
            }

            // A type that holds itself, however deep, is not compared: it finds no shape while its own is worked out.
            Shapes[type] = null;
            return Shapes[type] = MakeShape(type);
        }
    }

    private static Shape? MakeShape(Type type)
    {
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            return ShapeOfList(typeof(ArrayShape<>), type.GetElementType()!);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return ShapeOfList(typeof(ListShape<>), type.GetGenericArguments()[0]);
        }

        var record = new RecordShape(type);
        return record.Fill() ? record : null;
    }

    private static Shape? ShapeOfList(Type kind, Type item)
    {
        Shape? items = null;
        if (!IsPlainValue(item) && (item.IsValueType || (items = ShapeOf(item)) is null))
        {
            return null;
        }

        return (Shape)Activator.CreateInstance(kind.MakeGenericType(item), [items])!;
    }

    // Values whose JSON follows from the value alone, so that values that compare equal are written alike. (Not decimal:
    // 1.0 and 1.00 are equal, and written apart.)
    private static bool IsPlainValue(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    // Equal as the file sees them: a float is compared by its bits, so that 0 and -0 differ and NaN equals itself.
    private static BinaryExpression Same(Expression left, Expression right)
    {
        if (left.Type == typeof(double) || left.Type == typeof(float))
        {
            return Expression.Equal(Bits(left), Bits(right));
        }

        if (left.Type.IsEnum)
        {
            var number = Enum.GetUnderlyingType(left.Type);
            return Expression.Equal(Expression.Convert(left, number), Expression.Convert(right, number));
        }

        return Expression.Equal(left, right);
    }

    private static MethodCallExpression Bits(Expression value) => Expression.Call(
        typeof(BitConverter),
        value.Type == typeof(double) ? nameof(BitConverter.DoubleToInt64Bits) : nameof(BitConverter.SingleToInt32Bits),
        null,
        value);

    private static bool SameValue<T>(T left, T right)
    {
        if (typeof(T) == typeof(double))
        {
            return BitConverter.DoubleToInt64Bits((double)(object)left!) == BitConverter.DoubleToInt64Bits((double)(object)right!);
        }

        if (typeof(T) == typeof(float))
        {
            return BitConverter.SingleToInt32Bits((float)(object)left!) == BitConverter.SingleToInt32Bits((float)(object)right!);
        }

        return EqualityComparer<T>.Default.Equals(left, right);
    }

    // One item of a list or an array: a plain value is compared and copied, anything else is kept by its own shape.
    private static bool UpdateItem<T>(Shape? items, T value, ref T kept)
    {
        if (items is null)
        {
            if (SameValue(value, kept))
            {
                return false;
            }

            kept = value;
            return true;
        }

        object? item = kept;
        var changed = items.UpdateNullable(value, ref item);
        kept = (T)item!;
        return changed;
    }

    private abstract class Shape
    {
        /// <summary>Makes the copy hold what the value holds; true if it did not already. The value is not null.</summary>
        public abstract bool Update(object value, ref object? copy);

        /// <summary>The same for a value that may be null.</summary>
        public bool UpdateNullable(object? value, ref object? copy)
        {
            if (value is null)
            {
                var had = copy is not null;
                copy = null;
                return had;
            }

            return Update(value, ref copy);
        }
    }

    // An object's saved fields: plain values are compared and copied by compiled code, the rest by their own shapes.
    private sealed class RecordShape(Type type) : Shape
    {
        // The plain values are compared and copied in one compiled call.
        private readonly List<FieldInfo> plainFields = [];
        private Func<object, object, bool> values = (_, _) => false;
        private readonly List<(Func<object, object?> Get, Func<object, object?> GetCopy, Action<object, object?> SetCopy, Shape Shape)> parts = [];

        public bool Fill()
        {
            if (type.IsValueType || type.IsAbstract || type.IsInterface || type == typeof(object) || type.IsAssignableTo(typeof(IEnumerable)))
            {
                return false;
            }

            var contract = SaveFormat.ContractOf(type);
            if (contract.Kind != JsonTypeInfoKind.Object || contract.OnSerializing is not null || contract.PolymorphismOptions is not null)
            {
                return false;
            }

            foreach (var member in contract.Properties)
            {
                if (member.CustomConverter is not null || member.ShouldSerialize is not null || member.IsExtensionData || member.Get is null)
                {
                    return false;
                }

                // Only fields: a copy made without a constructor keeps what a property returns nowhere but its setter.
                if (member.AttributeProvider is not FieldInfo { IsInitOnly: false, IsStatic: false } field || field.FieldType != member.PropertyType
                    || !Add(field))
                {
                    return false;
                }
            }

            values = CompileValues();
            return true;
        }

        public override bool Update(object value, ref object? copy)
        {
            var changed = copy is null;
            copy ??= RuntimeHelpers.GetUninitializedObject(type);
            changed |= values(value, copy);

            foreach (var (get, getCopy, setCopy, shape) in parts)
            {
                var part = getCopy(copy);
                var before = part;
                changed |= shape.UpdateNullable(get(value), ref part);
                if (!ReferenceEquals(before, part))
                {
                    setCopy(copy, part);
                }
            }

            return changed;
        }

        private bool Add(FieldInfo field)
        {
            if (IsPlainValue(field.FieldType))
            {
                plainFields.Add(field);
                return true;
            }

            var record = Expression.Parameter(typeof(object), "record");
            var copy = Expression.Parameter(typeof(object), "copy");
            var held = Expression.Field(Expression.Convert(record, type), field);
            var kept = Expression.Field(Expression.Convert(copy, type), field);
            if (field.FieldType.IsValueType || ShapeOf(field.FieldType) is not { } shape)
            {
                return false;
            }

            var part = Expression.Parameter(typeof(object), "part");
            parts.Add((
                Expression.Lambda<Func<object, object?>>(held, record).Compile(),
                Expression.Lambda<Func<object, object?>>(kept, copy).Compile(),
                Expression.Lambda<Action<object, object?>>(Expression.Assign(kept, Expression.Convert(part, field.FieldType)), copy, part).Compile(),
                shape));
            return true;
        }

        // (record, copy) => { var changed = false; if (record.f is not the same as copy.f) { copy.f = record.f; changed = true; } ...
        // return changed; }
        private Func<object, object, bool> CompileValues()
        {
            var record = Expression.Parameter(typeof(object), "record");
            var copy = Expression.Parameter(typeof(object), "copy");
            var held = Expression.Variable(type, "held");
            var kept = Expression.Variable(type, "kept");
            var changed = Expression.Variable(typeof(bool), "changed");
            var steps = new List<Expression>
            {
                Expression.Assign(held, Expression.Convert(record, type)),
                Expression.Assign(kept, Expression.Convert(copy, type)),
            };
            foreach (var field in plainFields)
            {
                var (value, old) = (Expression.Field(held, field), Expression.Field(kept, field));
                steps.Add(Expression.IfThen(
                    Expression.Not(Same(value, old)),
                    Expression.Block(Expression.Assign(old, value), Expression.Assign(changed, Expression.Constant(true)))));
            }

            steps.Add(changed);
            return Expression.Lambda<Func<object, object, bool>>(Expression.Block([held, kept, changed], steps), record, copy).Compile();
        }
    }

    // A list of plain values, or of records, which the copy holds in a list of its own.
    private sealed class ListShape<T>(Shape? items) : Shape
    {
        public override bool Update(object value, ref object? copy)
        {
            var list = (List<T>)value;
            var changed = copy is null;
            var kept = (List<T>)(copy ??= new List<T>(list.Count));
            if (kept.Count > list.Count)
            {
                kept.RemoveRange(list.Count, kept.Count - list.Count);
                changed = true;
            }

            for (var at = 0; at < list.Count; at++)
            {
                if (at == kept.Count)
                {
                    kept.Add(default!);
                    changed = true;
                }

                var item = kept[at];
                changed |= UpdateItem(items, list[at], ref item);
                kept[at] = item;
            }

            return changed;
        }
    }

    // An array, whose copy is an array of the same length.
    private sealed class ArrayShape<T>(Shape? items) : Shape
    {
        public override bool Update(object value, ref object? copy)
        {
            var array = (T[])value;
            var changed = false;
            if (copy is not T[] kept || kept.Length != array.Length)
            {
                copy = kept = new T[array.Length];
                changed = true;
            }

            for (var at = 0; at < array.Length; at++)
            {
                changed |= UpdateItem(items, array[at], ref kept[at]);
            }

            return changed;
        }
    }
}
