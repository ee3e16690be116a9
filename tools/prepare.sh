# Shared by ./play, ./test and ./playtest: gets a fresh machine ready. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Afterglow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# Installs those of the given Debian packages that are missing. Elsewhere the game itself says what it lacks.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
  } >&2 || echo "That failed. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# One script at a time builds a checkout: ./play, ./test and ./playtest may be started together. The lock is held
# on an open file, which the kernel lets go of however the script ends; the build itself is not given that file,
# so the build servers that it leaves running don't keep the lock.
build_lock=
take_build_lock() {
  mkdir -p "$root/artifacts"
  exec {build_lock}>>"$root/artifacts/build.lock"
  command -v flock >/dev/null || return 0
  if ! flock -n "$build_lock"; then
    echo "Waiting for another build of this checkout..." >&2
    flock -w 1800 "$build_lock" || {
      echo "Another build of this checkout has held the lock for half an hour: is it stuck?" >&2
      exit 1
    }
  fi
}

drop_build_lock() {
  exec {build_lock}>&-
}

# The projects that a build of a project (a folder with one .csproj in it) or of the solution (.slnx) builds: itself and
# all that it refers to. One line each, as a path from the root.
built_with() {
  local target=$1 file ref
  echo "$target"
  if [[ $target == *.slnx ]]; then
    sed -n 's|.*<Project Path="\([^"]*\)/[^/"]*\.csproj".*|\1|p' "$root/$target"
    return
  fi
  for file in "$root/$target"/*.csproj; do
    sed -n 's|.*<ProjectReference Include="\([^"]*\)/[^/"]*\.csproj".*|\1|p' "$file" | while read -r ref; do
      built_with "$(realpath -m --relative-to="$root" "$root/$target/$ref")"
    done
  done
}

# Whether a project has been built since anything that goes into it last changed. A build stamps every project that it
# builds, so that ./test's build serves ./playtest and ./play too.
is_built() {
  local stamp="$root/artifacts/$(basename "$1").built" dirs=() project
  [ -f "$stamp" ] || return 1
  while read -r project; do dirs+=("$root/$project"); done < <(built_with "$1" | sort -u)
  [ -z "$(find "${dirs[@]}" "$root"/data "$root"/Directory.* "$root"/.editorconfig -newer "$stamp" \
    -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>/dev/null)" ]
}

# Builds a project, unless nothing has changed since it was last built. Standard output is left to the program.
# Other arguments go to dotnet build.
build() {
  local target=$1 started="$root/artifacts/$(basename "$1").started" output project
  shift
  take_build_lock
  if is_built "$target"; then
    drop_build_lock
    return 0
  fi

  if [ -d "$root/artifacts/bin" ]; then
    echo "Building..." >&2
  else
    echo "Building the game for the first time, which can take a minute..." >&2
  fi
  # The stamps take the time the build began, so that a change made while it runs is built next time. A build that is
  # cut short stamps nothing, so the next one starts again.
  touch "$started"
  if ! output=$(dotnet build "$root/$target" --verbosity quiet "$@" 2>&1 {build_lock}>&-); then
    echo "$output" >&2
    exit 1
  fi
  while read -r project; do
    touch -r "$started" "$root/artifacts/$(basename "$project").built"
  done < <(built_with "$target" | sort -u)
  rm -f "$started"
  drop_build_lock
}
