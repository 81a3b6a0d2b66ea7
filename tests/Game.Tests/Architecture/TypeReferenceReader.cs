/*
 * Builds a map of type dependencies inside one assembly from its metadata and IL, without loading
 * it for execution. Read opens the file, and ReadAll visits the type definitions, pointing the
 * shared collector at the set of the owning top-level type before ReadType runs. Handles go
 * through Add, which resolves them to type names or decodes their signatures; the decoder then
 * calls the collector, which adds to the same set. Types from other assemblies are dropped along
 * the way.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Spider.Game.Tests.Architecture;

/// <summary>
/// Reads a built assembly's metadata and lists, per top-level type, the other top-level types of
/// the same assembly it names: base types, interfaces, constraints, fields, signatures, attributes
/// and every token in its method bodies. Nested and compiler-made types (lambdas, state machines)
/// count for the type that holds them.
/// </summary>
internal sealed class TypeReferenceReader
{
    /// <summary>
    /// Operand kind by opcode value, taken by reflection from the fields of OpCodes. IL carries no
    /// instruction lengths, so ReadIl needs this to find where the next opcode starts.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value, op => op.OperandType);

    private readonly PEReader pe;
    private readonly MetadataReader md;
    private readonly Collector collector;

    private TypeReferenceReader(string path)
    {
        // The PEReader takes over the stream and closes it when disposed.
        pe = new PEReader(File.OpenRead(path));
        md = pe.GetMetadataReader();
        collector = new Collector(this);
    }

    /// <summary>Full name of each top-level type mapped to the full names of the top-level types it references.</summary>
    public static Dictionary<string, HashSet<string>> Read(string assemblyPath)
    {
        var reader = new TypeReferenceReader(assemblyPath);
        // The metadata reader works on memory owned by pe, so the walk must finish before
        // disposal. The result holds plain strings and outlives it.
        using (reader.pe) return reader.ReadAll();
    }

    private Dictionary<string, HashSet<string>> ReadAll()
    {
        var result = new Dictionary<string, HashSet<string>>();
        // This table lists nested types as well, so one owner can come up several times. A lambda
        // class inside A that uses B adds B to the set of A.
        foreach (var handle in md.TypeDefinitions)
        {
            var owner = TopLevelName(handle);
            if (!result.TryGetValue(owner, out var names)) result[owner] = names = [];
            // Must be set before ReadType, or the names found would land in the set of the
            // previous type.
            collector.Target = names;
            ReadType(handle);
            // Nested types and a type's own members name their owner, which is not a dependency.
            names.Remove(owner);
        }
        return result;
    }

    private void ReadType(TypeDefinitionHandle handle)
    {
        var type = md.GetTypeDefinition(handle);
        // An interface has no base type; Add ignores the nil handle.
        Add(type.BaseType);
        foreach (var i in type.GetInterfaceImplementations()) Add(md.GetInterfaceImplementation(i).Interface);
        ReadGenericParameters(type.GetGenericParameters());
        ReadAttributes(type.GetCustomAttributes());
        foreach (var f in type.GetFields())
        {
            var field = md.GetFieldDefinition(f);
            // The decoded value is thrown away; what counts is that decoding calls the collector.
            // The generic context is null because type parameters name no concrete type.
            field.DecodeSignature(collector, null);
            ReadAttributes(field.GetCustomAttributes());
        }
        foreach (var p in type.GetProperties()) md.GetPropertyDefinition(p).DecodeSignature(collector, null);
        foreach (var e in type.GetEvents()) Add(md.GetEventDefinition(e).Type);
        foreach (var m in type.GetMethods()) ReadMethod(md.GetMethodDefinition(m));
    }

    private void ReadMethod(MethodDefinition method)
    {
        method.DecodeSignature(collector, null);
        ReadGenericParameters(method.GetGenericParameters());
        ReadAttributes(method.GetCustomAttributes());
        // An address of 0 means there is no IL body, as with abstract and interface methods.
        if (method.RelativeVirtualAddress == 0) return;
        var body = pe.GetMethodBody(method.RelativeVirtualAddress);
        // A method without locals has a nil signature handle, which cannot be looked up.
        if (!body.LocalSignature.IsNil)
            md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(collector, null);
        // Finally and fault regions have no catch type, so they pass a nil handle that Add skips.
        foreach (var region in body.ExceptionRegions) Add(region.CatchType);
        ReadIl(body.GetILReader());
    }

    /// <summary>
    /// Steps through the instructions one by one. The reader must move past exactly the operand's
    /// bytes, since one wrong size would make operand data be read as opcodes from there on.
    /// </summary>
    private void ReadIl(BlobReader il)
    {
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE introduces a two-byte opcode. FE 06 becomes 0xFE06, which as a short is -506,
            // the same signed form that OpCode.Value uses as the key.
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (Operands[code])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineSig
                    or OperandType.InlineTok or OperandType.InlineType:
                    Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    // A switch holds a count and then that many four-byte targets: with 3 targets,
                    // 4 bytes are read and 12 skipped.
                    il.Offset += 4 * targets;
                    break;
                default:
                    il.Offset += OperandSize(Operands[code]);
                    break;
            }
        }
    }

    /// <summary>
    /// Operand length in bytes for kinds that hold no type token. The four-byte default covers long
    /// branches, int and float constants and string tokens; switch has a variable length and is
    /// dealt with in ReadIl.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private void ReadGenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var p in parameters)
        {
            foreach (var c in md.GetGenericParameter(p).GetConstraints())
                Add(md.GetGenericParameterConstraint(c).Type);
        }
    }

    private void ReadAttributes(CustomAttributeHandleCollection attributes)
    {
        // An attribute is recorded through its constructor, whose declaring type is the attribute
        // class.
        foreach (var a in attributes) Add(md.GetCustomAttribute(a).Constructor);
    }

    /// <summary>Adds the game types an entity names: a type, a member with its owner and signature, or a signature.</summary>
    private void Add(EntityHandle handle)
    {
        if (handle.IsNil) return;
        // A type reference points to another assembly and has no case here, so it falls through
        // and adds nothing.
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                collector.Target.Add(TopLevelName((TypeDefinitionHandle)handle));
                break;
            case HandleKind.TypeSpecification:
                // A constructed type such as List<Foo> is a signature blob; decoding it reports
                // Foo to the collector.
                md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(collector, null);
                break;
            case HandleKind.MethodDefinition:
                var method = md.GetMethodDefinition((MethodDefinitionHandle)handle);
                // Goes back through Add for the declaring type, so calling a static method counts
                // even when its signature names no type of this assembly.
                Add(method.GetDeclaringType());
                method.DecodeSignature(collector, null);
                break;
            case HandleKind.FieldDefinition:
                var field = md.GetFieldDefinition((FieldDefinitionHandle)handle);
                Add(field.GetDeclaringType());
                field.DecodeSignature(collector, null);
                break;
            case HandleKind.MemberReference:
                AddMemberReference(md.GetMemberReference((MemberReferenceHandle)handle));
                break;
            case HandleKind.MethodSpecification:
                var spec = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                // A generic call has two parts: the method itself, resolved by another pass
                // through Add, and the type arguments, found in the signature below.
                Add(spec.Method);
                spec.DecodeSignature(collector, null);
                break;
            case HandleKind.StandaloneSignature:
                var sig = md.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                // Such a handle comes from an indirect call in IL. Signatures of local variables
                // are decoded in ReadMethod instead.
                if (sig.GetKind() == StandaloneSignatureKind.Method) sig.DecodeMethodSignature(collector, null);
                break;
        }
    }

    private void AddMemberReference(MemberReference member)
    {
        // The parent can be a constructed generic type, such as Foo<int> in a call to one of its
        // methods, so it needs the full handling of Add.
        Add(member.Parent);
        // Method and field signatures have different binary layouts, so the kind must be checked
        // before a decoder is chosen.
        if (member.GetKind() == MemberReferenceKind.Method) member.DecodeMethodSignature(collector, null);
        else member.DecodeFieldSignature(collector, null);
    }

    private string TopLevelName(TypeDefinitionHandle handle)
    {
        // A nested type has no namespace of its own in metadata. Climbing to the outermost type
        // gives both the owner and its namespace: Inner within A.B.Outer yields "A.B.Outer".
        var type = md.GetTypeDefinition(handle);
        while (type.IsNested) type = md.GetTypeDefinition(type.GetDeclaringType());
        var ns = md.GetString(type.Namespace);
        var name = md.GetString(type.Name);
        return ns.Length == 0 ? name : $"{ns}.{name}";
    }

    /// <summary>Decodes signatures only for their side effect: every game type met goes into <see cref="Target"/>.</summary>
    private sealed class Collector(TypeReferenceReader reader) : ISignatureTypeProvider<bool, object?>
    {
        /// <summary>
        /// Swapped by ReadAll for each type definition, so one collector serves the whole walk.
        /// </summary>
        public HashSet<string> Target { get; set; } = [];

        /// <summary>
        /// The bool returned here and below carries no meaning; the interface merely requires some
        /// result type.
        /// </summary>
        public bool GetTypeFromDefinition(MetadataReader md, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Target.Add(reader.TopLevelName(handle));
            return true;
        }

        public bool GetTypeFromSpecification(MetadataReader md, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            // Returns to the reader, which decodes the nested specification with this same
            // collector and so fills the same set.
            reader.Add(handle);
            return true;
        }

        /// <summary>
        /// A reference leads outside this assembly, so nothing is recorded.
        /// </summary>
        public bool GetTypeFromReference(MetadataReader md, TypeReferenceHandle handle, byte rawTypeKind) => true;
        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => true;
        /// <summary>
        /// Composite types need no work, because the decoder visits their parts first. For
        /// Dictionary&lt;string, Foo[]&gt;, Foo has already gone through GetTypeFromDefinition when
        /// the array and then the generic type are put together.
        /// </summary>
        public bool GetSZArrayType(bool elementType) => true;
        public bool GetArrayType(bool elementType, ArrayShape shape) => true;
        public bool GetByReferenceType(bool elementType) => true;
        public bool GetPointerType(bool elementType) => true;
        public bool GetPinnedType(bool elementType) => true;
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => true;
        public bool GetGenericMethodParameter(object? context, int index) => true;
        public bool GetGenericTypeParameter(object? context, int index) => true;
        public bool GetFunctionPointerType(MethodSignature<bool> signature) => true;
        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => true;
    }
}
